/*
 * Hands progress to Ease.Sine.EaseInOut, scaled to run from 0 to 1.
 */
namespace VantixTween;

/// <summary>Starts and ends gently.</summary>
public sealed class EaseSinInOut(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Sine.EaseInOut(f, 0f, 1f, 1f);
}
