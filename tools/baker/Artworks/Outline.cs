namespace Facetra.Baker.Artworks;

/// <summary>The edges around an area, in any order. Where loops overlap, the even-odd rule says what is inside.</summary>
public sealed class Outline((Point From, Point To)[] edges)
{
    const int ChordCount = 12;

    static readonly Point[] ChordDirections =
        [.. Enumerable.Range(0, ChordCount).Select(i => Point.Polar((i + 0.5) * Math.PI / ChordCount))];

    public IReadOnlyList<(Point From, Point To)> Edges => edges;

    public static Outline Around(IEnumerable<Point[]> loops) =>
        new([.. loops.SelectMany(loop => loop.Select((point, i) => (point, loop[(i + 1) % loop.Length])))]);

    public bool Contains(Point point) => Chord(point, ChordDirections[0]) > 0;

    /// <summary>
    /// The height at a point when the area is blown up like a cushion: a circle becomes a ball, a strip a tube, and no
    /// crease runs along the middle, as it would with the plain distance to the edge.
    /// </summary>
    public double Bulge(Point point) => Math.Sqrt(ChordCount / ChordDirections.Sum(direction => 1 / Chord(point, direction)));

    /// <summary>The product of the distances to the edge ahead and behind; 0 outside.</summary>
    double Chord(Point point, Point direction)
    {
        var (ahead, behind, isInside) = (double.MaxValue, double.MaxValue, false);
        foreach (var (from, to) in edges)
        {
            var (fromSide, toSide) = (direction.Cross(from - point), direction.Cross(to - point));
            if (fromSide > 0 == toSide > 0) continue;

            var distance = direction.Dot(from.Towards(to, fromSide / (fromSide - toSide)) - point);
            if (distance > 0) (ahead, isInside) = (Math.Min(ahead, distance), !isInside);
            else behind = Math.Min(behind, Math.Abs(distance));
        }

        return isInside ? ahead * behind : 0;
    }
}
