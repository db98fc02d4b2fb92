/*
 * Turns a goal into a distance from the start: from 2 to 5 on an axis is 3.
 */
namespace VantixTween;

/// <summary>Moves to a place.</summary>
public sealed class PositionTo(Vector3 position, float duration, Space space, Axes axes = Axes.All)
    : PositionBy(Vector3.Zero, duration, space, axes)
{
    public PositionTo(float x, float y, float z, float duration, Space space, Axes axes = Axes.All)
        : this(new Vector3(x, y, z), duration, space, axes) { }

    /// <summary>
    /// With no z given, only X and Y are written.
    /// </summary>
    public PositionTo(float x, float y, float duration, Space space) : this(x, y, 0f, duration, space, Axes.XY) { }

    protected override Vector3 GetDelta() => position - _startValue;
}
