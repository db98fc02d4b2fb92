/*
 * Builds a pack's header from its template, takes its text and the size of its fade sprite, and
 * can fade words and lines out.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra;

/// <summary>The header of a pack: how many artworks are complete, of those that open it.</summary>
public sealed class PackCaption : Component
{
    public const string TemplatePath = "Gallery/PackCaption";

    const float FadeSeconds = 1f;

    internal TextLabel textLabel = null!;
    internal pxkSlicedSprite fadeSprite = null!;
    internal List<pxkSlicedSprite> lineSprites = [];

    public static PackCaption Create(Transform parent) => Template.Load(TemplatePath).Instantiate<PackCaption>(parent);

    public void SetHeader(string text) => textLabel.Text = text;
    public void SetFadeSprite(Vector2 dimensions) => fadeSprite.dimensions = dimensions;

    /// <summary>
    /// Changes opacity alone: the object is neither removed nor deactivated, and the fade sprite
    /// keeps its look.
    /// </summary>
    public void Hide()
    {
        textLabel.RunTween(new OpacityTo(0f, FadeSeconds));
        foreach (var line in lineSprites) line.RunTween(new OpacityTo(0f, FadeSeconds));
    }
}
