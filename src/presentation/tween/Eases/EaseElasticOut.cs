namespace VantixTween;

/// <summary>Snaps to the end and swings to rest.</summary>
public sealed class EaseElasticOut(TweenInterval tween, float period) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Elastic.EaseOut(f, 0f, 1f, 1f, 0f, period);
}
