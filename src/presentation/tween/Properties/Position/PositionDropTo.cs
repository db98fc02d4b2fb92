namespace VantixTween;

/// <summary>Moves to a place along a bend: one axis hurries ahead, the other follows. The depth changes at once.</summary>
public sealed class PositionDropTo(Vector3 position, float duration, float flection, bool leftFlection, Space space)
    : PositionBy(Vector3.Zero, duration, space, Axes.All)
{
    public PositionDropTo(float x, float y, float z, float duration, float flection, bool leftFlection, Space space)
        : this(new Vector3(x, y, z), duration, flection, leftFlection, space) { }

    public override void Update(float f)
    {
        f = Math.Max(f, 0f); // An ease may dip below zero, where there are no roots.
        var (leading, following) = (MathF.Sqrt(f), MathF.Pow(f, flection));
        Value = _startValue + _delta * (leftFlection ? new Vector3(following, leading, 1f) : new(leading, following, 1f));
    }

    protected override Vector3 GetDelta() => position - _startValue;
}
