namespace VantixTween;

/// <summary>Swings at both ends. A period of 0 means 0.45.</summary>
public sealed class EaseElasticInOut(TweenInterval tween, float period) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Elastic.EaseInOut(f, 0f, 1f, 1f, 0f, period);
}
