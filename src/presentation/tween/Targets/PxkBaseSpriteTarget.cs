using Vantix.Presentation;

namespace VantixTween;

/// <summary>Tweens the tint of a sprite.</summary>
public sealed class PxkBaseSpriteTarget : TweenTarget<pxkBaseSprite>
{
    public override Color Color { get => Target.color; set => Target.color = value; }
}
