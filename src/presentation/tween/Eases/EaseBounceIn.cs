namespace VantixTween;

/// <summary>Bounces ever higher, off the start.</summary>
public sealed class EaseBounceIn(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => KeepEnds(f, 1f - EaseBounceOut.bounceTime(1f - f));
}
