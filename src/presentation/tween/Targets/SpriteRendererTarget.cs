namespace VantixTween;

/// <summary>Tweens the colour of a sprite renderer.</summary>
public sealed class SpriteRendererTarget : TweenTarget<SpriteRenderer>
{
    public override Color Color { get => Target.Color; set => Target.Color = value; }
}
