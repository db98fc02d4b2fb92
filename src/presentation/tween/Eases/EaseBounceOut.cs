namespace VantixTween;

/// <summary>Drops onto the end and bounces to rest.</summary>
public sealed class EaseBounceOut(TweenInterval tween) : TweenEase(tween)
{
    public static float bounceTime(float t) => Ease.Bounce.EaseOut(t, 0f, 1f, 1f);

    protected override float Shape(float f) => KeepEnds(f, bounceTime(f));
}
