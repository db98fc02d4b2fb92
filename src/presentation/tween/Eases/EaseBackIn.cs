namespace VantixTween;

/// <summary>Draws back before it sets off.</summary>
public sealed class EaseBackIn(TweenInterval tween, float overshoot) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Back.EaseIn(f, 0f, 1f, 1f, overshoot);
}
