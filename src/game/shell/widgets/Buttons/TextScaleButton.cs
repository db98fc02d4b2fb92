using Vantix.Presentation;

namespace Facetra;

/// <summary>A button with a caption that screens can reach.</summary>
public sealed class TextScaleButton : ScaleButton
{
    public TextLabel Text = null!;

    /// <summary>Null when the caption is set from code.</summary>
    public Localized? LocalizedText;
}
