namespace Delaunay.Geo;

/// <summary>A closed, convex outline.</summary>
public sealed class Polygon(IReadOnlyList<Vector2> corners)
{
    public IEnumerable<LineSegment> Sides =>
        corners.Select((corner, i) => new LineSegment(corner, corners[(i + 1) % corners.Count]));

    public float Area => MathF.Abs(SignedArea);

    public Winding Winding =>
        SignedArea switch { < 0f => Winding.Clockwise, > 0f => Winding.Counterclockwise, _ => Winding.None };

    float SignedArea => Sides.Sum(side => Vector2.Cross(side.From, side.To)) / 2f;

    public static Polygon Around(Rect area) => new([area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y)]);

    /// <summary>What is left when all beyond a line is cut off. The line goes through a point, across a direction.</summary>
    public Polygon Cut(Vector2 point, Vector2 outward)
    {
        List<Vector2> kept = [];
        foreach (var (from, to) in Sides)
        {
            var (fromBeyond, toBeyond) = (Vector2.Dot(from - point, outward), Vector2.Dot(to - point, outward));
            if (fromBeyond <= 0f) kept.Add(from);
            if (fromBeyond * toBeyond < 0f) kept.Add(Vector2.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }
        return new(kept);
    }
}
