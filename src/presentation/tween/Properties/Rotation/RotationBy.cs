/*
 * Supplies VectorTween with the target's Euler angles, in the given space. Axes with no change are
 * left out of the mask, so other tweens can turn them.
 */
namespace VantixTween;

/// <summary>Turns by Euler angles.</summary>
public class RotationBy : VectorTween
{
    readonly Space _space;

    public RotationBy(Vector3 dAngle, float duration, Space space) : this(dAngle, duration, space, Masks.NonZero(dAngle)) { }
    public RotationBy(float dx, float dy, float dz, float duration, Space space) : this(new(dx, dy, dz), duration, space) { }

    /// <summary>
    /// Takes the axes outright for RotationTo, whose zero change would otherwise mask out
    /// everything.
    /// </summary>
    protected RotationBy(Vector3 dAngle, float duration, Space space, Axes axes) : base(dAngle, duration, axes) => _space = space;

    protected override Vector3 Value
    {
        get => _space == Space.Local ? RunningTarget.LocalRotation : RunningTarget.Rotation;
        set
        {
            if (_space == Space.Local) RunningTarget.LocalRotation = value;
            else RunningTarget.Rotation = value;
        }
    }
}
