namespace Facetra.Engine;

/// <summary>
/// A character's picture: its box in layout units, from the pen on the baseline, and the part of the font's texture
/// that shows that box with <see cref="Margin"/> around it.
/// </summary>
public readonly record struct Glyph(Rect Box, Rect TextureArea)
{
    public const float Margin = 0.5f;
}
