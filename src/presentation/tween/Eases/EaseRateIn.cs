namespace VantixTween;

/// <summary>Raises progress to a power.</summary>
public sealed class EaseRateIn(TweenInterval tween, float rate) : TweenEase(tween)
{
    protected override float Shape(float f) => MathF.Pow(f, rate);
}
