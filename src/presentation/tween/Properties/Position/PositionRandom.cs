namespace VantixTween;

/// <summary>Moves to a random place on a ring, at the same depth.</summary>
public sealed class PositionRandom(
    Vector3 center, float minRadius, float maxRadius, float duration, Space space, Axes axes = Axes.All)
    : PositionBy(Vector3.Zero, duration, space, axes)
{
    protected override Vector3 GetDelta()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        var goal = center.XY() + new Vector2(cos, sin) * Rng.Range(minRadius, maxRadius);
        return new(goal - _startValue.XY(), 0f);
    }
}
