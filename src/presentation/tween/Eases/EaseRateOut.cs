namespace VantixTween;

/// <summary>Takes a root of progress.</summary>
public sealed class EaseRateOut(TweenInterval tween, float rate) : TweenEase(tween)
{
    protected override float Shape(float f) => MathF.Pow(f, 1f / rate);
}
