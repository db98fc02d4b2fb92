namespace VantixTween;

/// <summary>Bounces off the start and onto the end.</summary>
public sealed class EaseBounceInOut(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Bounce.EaseInOut(f, 0f, 1f, 1f);
}
