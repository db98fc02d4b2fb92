namespace Vantix.Presentation;

/// <summary>How a label fades in: evenly, or by characters that shrink, or rise and shrink, into place.</summary>
public enum ShaderVariant { Alpha, AlphaScaleFX, AlphaAriseScaleFX }
