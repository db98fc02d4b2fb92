/*
 * Supplies VectorTween with the target's position, local or not as the space says, for reading and
 * writing alike. The public constructors take the axes from the non-zero parts of the distance.
 */
namespace VantixTween;

/// <summary>Moves by a distance.</summary>
public class PositionBy : VectorTween
{
    readonly Space _space;

    public PositionBy(Vector3 distance, float duration, Space space)
        : this(distance, duration, space, Masks.NonZero(distance)) { }
    public PositionBy(float dx, float dy, float duration, Space space) : this(dx, dy, 0f, duration, space) { }
    public PositionBy(float dx, float dy, float dz, float duration, Space space) : this(new(dx, dy, dz), duration, space) { }

    /// <summary>
    /// Serves subclasses that pass a zero distance and override GetDelta: NonZero would give them
    /// no axes.
    /// </summary>
    protected PositionBy(Vector3 distance, float duration, Space space, Axes axes) : base(distance, duration, axes) =>
        _space = space;

    protected override Vector3 Value
    {
        get => _space == Space.Local ? RunningTarget.LocalPosition : RunningTarget.Position;
        set
        {
            if (_space == Space.Local) RunningTarget.LocalPosition = value;
            else RunningTarget.Position = value;
        }
    }
}
