namespace VantixTween;

/// <summary>Hops by a distance, in parabolas above the straight path. The depth changes at once.</summary>
public class JumpBy(Vector3 position, int jumps, float height, float duration, Space space)
    : PositionBy(position, duration, space, Axes.All)
{
    public JumpBy(float x, float y, float z, int jumps, float height, float duration, Space space)
        : this(new Vector3(x, y, z), jumps, height, duration, space) { }

    public override void Update(float f)
    {
        var hop = Math.Max(jumps, 1) * f % 1f;
        Value = _startValue + _delta * new Vector3(f, f, 1f) + Vector3.UnitY * (4f * height * hop * (1f - hop));
    }
}
