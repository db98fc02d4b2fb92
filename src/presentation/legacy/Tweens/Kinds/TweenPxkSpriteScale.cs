namespace Vantix.Presentation;

/// <summary>Animates a sprite's own scale, which its children don't share.</summary>
public sealed class TweenPxkSpriteScale : Tweener
{
    public Vector3 beginScale, endScale = Vector3.One;

    /// <summary>The one on this object, unless another is set.</summary>
    public pxkSprite? sprite { get => field ??= GetComponent<pxkSprite>(); set; }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        sprite?.scale = Vector3.Lerp(beginScale, endScale, factor);
}
