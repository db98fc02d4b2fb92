/*
 * Hands progress to Ease.Sine.EaseIn, scaled to run from 0 to 1.
 */
namespace VantixTween;

/// <summary>Starts gently.</summary>
public sealed class EaseSinIn(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Sine.EaseIn(f, 0f, 1f, 1f);
}
