/*
 * Hands progress to Ease.Sine.EaseOut, scaled to run from 0 to 1.
 */
namespace VantixTween;

/// <summary>Ends gently.</summary>
public sealed class EaseSinOut(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => Ease.Sine.EaseOut(f, 0f, 1f, 1f);
}
