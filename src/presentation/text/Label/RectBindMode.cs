namespace Vantix.Presentation;

/// <summary>How a label and its UI rectangle follow each other.</summary>
public enum RectBindMode
{
    None,

    /// <summary>The text wraps inside the rectangle.</summary>
    FitIn,

    /// <summary>The rectangle takes the size of the text.</summary>
    DriveSize,

    /// <summary>The font shrinks until the text is no wider than the rectangle.</summary>
    Downscale,
}
