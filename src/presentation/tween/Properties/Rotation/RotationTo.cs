/*
 * Works out, for each axis, the turn from the start angle to the goal. Directed picks among turns
 * that reach the same angle but differ by full turns.
 */
namespace VantixTween;

/// <summary>Turns to Euler angles.</summary>
public sealed class RotationTo(Vector3 angle, float duration, RotationDirection direction, Space space, Axes axes = Axes.All)
    : RotationBy(Vector3.Zero, duration, space, axes)
{
    const float FullTurn = 360f;
    const float HalfTurn = 180f;

    public RotationTo(float x, float y, float z, float duration, RotationDirection direction, Space space, Axes axes = Axes.All)
        : this(new Vector3(x, y, z), duration, direction, space, axes) { }

    protected override Vector3 GetDelta()
    {
        // The stored start is reduced as well, so that it matches the turn: 370 becomes 10, and
        // -370 becomes -10.
        _startValue = new(_startValue.X % FullTurn, _startValue.Y % FullTurn, _startValue.Z % FullTurn);
        var way = angle - _startValue;
        return new(Directed(way.X), Directed(way.Y), Directed(way.Z));
    }

    /// <summary>
    /// From 10 to 350, the turn of 340 shortens to -20: clockwise keeps that, and counterclockwise
    /// makes it 340 again. ShortestArc shortens twice because from -350 to 350 is 700, then 340,
    /// then -20.
    /// </summary>
    float Directed(float turn) => direction switch
    {
        RotationDirection.Clockwise => Nudge(Shorten(turn), -FullTurn, 0f),
        RotationDirection.Counterclockwise => Nudge(Shorten(turn), 0f, FullTurn),
        RotationDirection.ShortestArc => Shorten(Shorten(turn)),
        _ => Shorten(turn),
    };

    static float Shorten(float turn) => Nudge(turn, -HalfTurn, HalfTurn);

    /// <summary>Brings a turn towards a range, by one full turn at most.</summary>
    static float Nudge(float turn, float min, float max) => turn > max ? turn - FullTurn : turn < min ? turn + FullTurn : turn;
}
