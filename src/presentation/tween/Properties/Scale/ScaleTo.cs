/*
 * Hands ScaleBy a delta of 0 and replaces it in GetDelta, which Start calls once the start scale
 * is known.
 */
namespace VantixTween;

/// <summary>Grows or shrinks to a scale.</summary>
public sealed class ScaleTo(Vector3 scale, float duration, Axes axes = Axes.All) : ScaleBy(0f, duration, axes)
{
    public ScaleTo(float x, float y, float z, float duration, Axes axes = Axes.All)
        : this(new Vector3(x, y, z), duration, axes) { }
    public ScaleTo(float x, float y, float duration) : this(x, y, 0f, duration, Axes.XY) { }
    public ScaleTo(float scale, float duration, Axes axes = Axes.All) : this(new Vector3(scale), duration, axes) { }

    /// <summary>
    /// From 0.5 to 2 the delta is 1.5, so Update(1) writes 0.5 + 1.5 = 2.
    /// </summary>
    protected override Vector3 GetDelta() => scale - _startValue;
}
