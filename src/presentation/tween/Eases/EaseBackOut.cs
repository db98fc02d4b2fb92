namespace VantixTween;

/// <summary>Runs past the end and comes back.</summary>
public sealed class EaseBackOut(TweenInterval tween, float overshoot) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Back.EaseOut(f, 0f, 1f, 1f, overshoot);
}
