/*
 * Shapes progress as 2^(10(f - 1)), with a case for 0, where the power gives about 0.001.
 */
namespace VantixTween;

/// <summary>Creeps, then rushes.</summary>
public sealed class EaseExponentialIn(TweenInterval tween) : TweenEase(tween)
{
    protected override float Shape(float f) => f == 0f ? 0f : float.Exp2(10f * (f - 1f));
}
