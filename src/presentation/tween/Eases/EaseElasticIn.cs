namespace VantixTween;

/// <summary>Swings ever wider around the start, then snaps to the end.</summary>
public sealed class EaseElasticIn(TweenInterval tween, float period) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Elastic.EaseIn(f, 0f, 1f, 1f, 0f, period);
}
