/*
 * Sizes the sprite through its dimensions and leaves its scale alone.
 */
using Vantix.Presentation;

namespace Facetra;

/// <summary>Stretches a nine-slice sprite over the rectangle.</summary>
public sealed class SlicedScaler : RectScaler
{
    public pxkSlicedSprite? Sprite { get => field ?? GetComponent<pxkSlicedSprite>(); set; }

    protected override void Match(Rect rect)
    {
        // Scale multiplies dimensions: 200 units at scale 2 need 100.
        if (Sprite is { } sprite && HasArea(sprite.scale.XY())) sprite.dimensions = rect.Size / sprite.scale.XY();
    }
}
