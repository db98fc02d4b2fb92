namespace VantixTween;

/// <summary>Speeds up and slows down by a power.</summary>
public sealed class EaseRateInOut(TweenInterval tween, float rate) : TweenEase(tween)
{
    protected override float Shape(float f) =>
        f < 0.5f ? 0.5f * MathF.Pow(2f * f, rate) : 1f - 0.5f * MathF.Pow(2f - 2f * f, rate);
}
