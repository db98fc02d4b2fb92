namespace Vantix.Presentation;

/// <summary>Which sides of a size are replaced by the logical screen's.</summary>
public enum Fit { DontFit, Height, Width, Full }
