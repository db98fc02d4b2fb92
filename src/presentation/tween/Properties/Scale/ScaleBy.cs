/*
 * Binds VectorTween to the running target's Scale: the constructors fix the delta and the axes,
 * and the base class does the stepping through Value.
 */
namespace VantixTween;

/// <summary>Adds to the scale.</summary>
public class ScaleBy : VectorTween
{
    public ScaleBy(Vector3 dScale, float duration) : base(dScale, duration, Masks.NonZero(dScale)) { }
    public ScaleBy(float dx, float dy, float dz, float duration) : this(new Vector3(dx, dy, dz), duration) { }
    public ScaleBy(float dx, float dy, float duration) : this(dx, dy, 0f, duration) { }
    /// <summary>
    /// Takes the axes as given, since ScaleTo passes a delta of 0, from which no axis could be
    /// told.
    /// </summary>
    public ScaleBy(float dScale, float duration, Axes axes = Axes.All) : base(new(dScale), duration, axes) { }

    protected override Vector3 Value { get => RunningTarget.Scale; set => RunningTarget.Scale = value; }
}
