/*
 * Hands progress to Ease.Expo.EaseOut, scaled to run from 0 to 1.
 */
namespace VantixTween;

/// <summary>Rushes, then creeps.</summary>
public sealed class EaseExponentialOut(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Expo.EaseOut(f, 0f, 1f, 1f);
}
