namespace VantixTween;

/// <summary>Draws back first, and runs past the end.</summary>
public sealed class EaseBackInOut(TweenInterval tween, float overshoot) : TweenEase(tween)
{
    protected override float Shape(float f) => f < 0.5f
        ? Ease.Back.EaseIn(f, 0f, 0.5f, 0.5f, overshoot)
        : Ease.Back.EaseOut(f - 0.5f, 0.5f, 0.5f, 0.5f, overshoot);
}
