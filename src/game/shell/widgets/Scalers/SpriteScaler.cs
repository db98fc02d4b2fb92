/*
 * Sizes the sprite through its scale, measured against its current definition's bounds.
 */
using Vantix.Presentation;

namespace Facetra;

/// <summary>Scales a sprite to the rectangle.</summary>
public sealed class SpriteScaler : RectScaler
{
    public pxkSprite? Sprite { get => field ?? GetComponent<pxkSprite>(); set; }

    protected override void Match(Rect rect)
    {
        // Without a definition or with an empty side, the old scale stays.
        if (Sprite is { CurrentSprite: { } definition } sprite && definition.GetBounds().Size.XY() is var size && HasArea(size))
            sprite.scale = new(rect.Size / size, 0f);
    }
}
