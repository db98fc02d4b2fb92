namespace Vantix.Presentation;

/// <summary>What happens to a text that is too wide.</summary>
public enum LineBreakMode { ScaleDown, LineBreak, ThreeDots, DoNothing }
