/*
 * Checks the Voronoi and Delaunay code against properties that must hold for any input, on seeded
 * random layouts, and against small hand-worked cases. Points supplies the layouts, many of them
 * awkward: equal points, points on one line or on one circle. The expected values come from Cross,
 * Circumcircle and DoubleHullArea, which compute in doubles apart from the code under test.
 */
using Delaunay;
using Delaunay.Geo;

namespace Facetra.Tests;

public class DelaunayTests
{
    static readonly Rect Plot = new(0f, 0f, 400f, 400f);

    [Theory]
    [InlineData("random")]
    [InlineData("grid")]
    [InlineData("crowded")]
    [InlineData("border")]
    [InlineData("ring")]
    [InlineData("row and one")]
    [InlineData("diagonal and one")]
    public void TrianglesAreClockwiseInSweepOrderCoverTheHullAndHaveEmptyCircles(string layout)
    {
        for (var seed = 0; seed < 60; seed++)
        {
            var points = Points(layout, new Random(seed));
            using var diagram = new Voronoi([.. points.Select(point => new Vector3(point, 0f))], null, Plot);

            // The area is summed as twice its value, because Cross gives twice a triangle's area.
            // DoubleHullArea doubles it in the same way.
            var (area, sweep) = (0d, double.MinValue);
            foreach (var sites in diagram.GetTriangles().Select(triangle => triangle.sites))
            {
                var (a, b, c) = (sites[0].Coord, sites[1].Coord, sites[2].Coord);
                Assert.True(Cross(a, b, c) < 0d, $"Seed {seed}: {a}, {b}, {c} is not clockwise.");
                area -= Cross(a, b, c);

                var (x, y, radius) = Circumcircle(a, b, c);
                // Thin triangles have huge circles whose rounding error grows with them, so the
                // slack grows with the radius too.
                var slack = 1e-9 * (radius + Plot.Width);
                // The sweep finishes a triangle at the top of its circle, so these heights may not
                // fall from one triangle to the next.
                Assert.True(y + radius >= sweep - slack, $"Seed {seed}: {a}, {b}, {c} is out of order.");
                sweep = y + radius;
                // Points on the circle are allowed, as in a grid, where four corners share one.
                Assert.DoesNotContain(points, point => double.Hypot(point.X - x, point.Y - y) < radius - slack);
            }

            // Matching the hull's area shows that the triangles leave no gap, and the count below
            // that every distinct point is a corner.
            Assert.Equal(DoubleHullArea(points), area, 1e-6);
            var used = diagram.GetTriangles().SelectMany(triangle => triangle.sites);
            Assert.Equal(points.Distinct().Count(), used.Distinct().Count());
        }
    }

    [Fact]
    public void TheDiagramKnowsItsHullItsNeighboursAndItsShortestTree()
    {
        Vector2[] corners = [new(0f, 0f), new(10f, 1f), new(11f, 10f), new(1f, 9f)];
        var inner = new Vector2(2f, 2f);
        using var diagram = new Voronoi([.. corners.Append(inner).Select(point => new Vector3(point, 0f))], null, Plot);

        // Each corner ends two hull edges. The X values differ, so sorting by them makes the order
        // and direction of the edges irrelevant.
        Assert.Equal(corners.Concat(corners).OrderBy(point => point.X), Ends(diagram.Hull()).OrderBy(point => point.X));
        Assert.Equal([corners[3], inner, corners[1]], diagram.Neighbours(corners[0]).OrderBy(point => point.X));
        Assert.Equal(corners[2], diagram.NearestSite(new(8f, 8f)));
        // The squared lengths are 8, 50 and 65 from the inner point to three corners, and 82 from
        // (10, 1) to (11, 10). The other way to that last corner would cost 101.
        Assert.Equal([8f, 50f, 65f, 82f], diagram.SpanningTree().Select(line => (line.To - line.From).LengthSquared()).Order());

        static IEnumerable<Vector2> Ends(List<LineSegment> lines) => lines.SelectMany(line => new[] { line.From, line.To });
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(9, 0, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(9, 0, 1)]
    [InlineData(9, 3, -7)]
    public void PointsOnOneLineMakeNoTriangle(int count, int stepX, int stepY)
    {
        // A step of zero puts all nine points in one place.
        var step = new Vector3(stepX, stepY, 0f);
        using var diagram = new Voronoi([.. Enumerable.Range(0, count).Select(i => i * step)], null, Plot);
        Assert.Empty(diagram.GetTriangles());
    }

    [Fact]
    public void ATriangleNamesItsLeftRightAndMiddleSiteAndTheFirstOfTwinsWins()
    {
        // Points 0 and 2 differ only in Z, so they are twins and index 2 must not appear. The
        // sites come as left, right, middle, each with the colour given at its index.
        Vector3[] points = [new(2f, 0f, 0f), new(0f, 0f, 0f), new(2f, 0f, 5f), new(1f, -1f, 0f)];
        using var diagram = new Voronoi(points, [7, 8, 9, 10], Plot);

        var sites = Assert.Single(diagram.GetTriangles()).sites;
        Assert.Equal([(1, 8u), (0, 7u), (3, 10u)], sites.Select(site => (site.Index, site.color)));
    }

    [Fact]
    public void TheRegionsShareOutThePlot()
    {
        var points = Points("random", new Random(1));
        using var diagram = new Voronoi([.. points.Select(point => new Vector3(point, 0f))], null, Plot);

        // The regions neither overlap nor leave gaps, so their areas add up to 160000.
        Assert.Equal(Plot.Width * Plot.Height, points.Sum(point => diagram.Region(point).Area), 2f);
        Assert.Equal(Winding.Counterclockwise, diagram.Region(points[0]).Winding);
        // Euler's formula: edges = points + triangles - 1. A square with one point inside has 5 +
        // 4 - 1 = 8.
        Assert.Equal(points.Count + diagram.GetTriangles().Count - 1, diagram.DelaunayTriangulation().Count);
    }

    static List<Vector2> Points(string layout, Random chance)
    {
        // The upper bounds are exclusive, so there are 3 to 149 points and a side of 2 to 12. The
        // crowded layout puts at least 23 points on as few as 4 places, which makes twins. The
        // border one places four of every five points on an edge, and the ring is centred on the
        // origin, so it reaches outside the plot.
        var (count, side) = (chance.Next(3, 150), chance.Next(2, 13));
        return layout switch
        {
            "random" => Many(count, _ => Anywhere()),
            "grid" => Many(side * side, i => new Vector2(i % side, i / side) * 19f),
            "crowded" => Many(count + 20, _ => new(chance.Next(side), chance.Next(side))),
            "border" => Many(count + 9, i => (i % 5) switch
            {
                < 2 => Anywhere() with { X = i % 5 * 400f },
                < 4 => Anywhere() with { Y = i % 5 % 2 * 400f },
                _ => Anywhere(),
            }),
            "ring" => Many(count, i => new Vector2(float.CosPi(2f * i / count), float.SinPi(2f * i / count)) * 200f),
            "row and one" => [.. Many(count, i => new(3f * i, 200f)), Anywhere()],
            _ => [.. Many(count, i => new(3f * i, 400f - 2f * i)), Anywhere()],
        };

        Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * 400f;
        static List<Vector2> Many(int count, Func<int, Vector2> make) => [.. Enumerable.Range(0, count).Select(make)];
    }

    /// <summary>
    /// Twice the signed area, positive when a, b, c run counterclockwise. The floats are widened
    /// before subtracting to keep the rounding small.
    /// </summary>
    static double Cross(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);

    /// <summary>
    /// Works relative to a, then shifts back. For (0, 0), (2, 0), (0, 2) the scale is 8 and the
    /// centre (1, 1). Points on one line would divide by zero, so the caller checks the winding
    /// first.
    /// </summary>
    static (double X, double Y, double Radius) Circumcircle(Vector2 a, Vector2 b, Vector2 c)
    {
        var (bx, by, cx, cy) = ((double)b.X - a.X, (double)b.Y - a.Y, (double)c.X - a.X, (double)c.Y - a.Y);
        var (toB, toC, scale) = (bx * bx + by * by, cx * cx + cy * cy, 2d * Cross(a, b, c));
        var (x, y) = ((cy * toB - by * toC) / scale, (bx * toC - cx * toB) / scale);
        return (a.X + x, a.Y + y, double.Hypot(x, y));
    }

    static double DoubleHullArea(List<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => (point.X, point.Y)).ToList();
        // The lower half runs left to right and the upper one back, which makes a counterclockwise
        // loop and a positive sum. Both halves contain the two end points, but a doubled point
        // only adds triangles of area 0.
        List<Vector2> hull = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        return hull.Zip(hull.Skip(1)).Sum(side => Cross(hull[0], side.First, side.Second));

        static List<Vector2> HalfHull(IEnumerable<Vector2> walk)
        {
            // Earlier points are dropped until the path turns left at its last one, so points
            // along a straight side go too.
            List<Vector2> half = [];
            foreach (var point in walk)
            {
                while (half.Count >= 2 && Cross(half[^2], half[^1], point) <= 0d) half.RemoveAt(half.Count - 1);
                half.Add(point);
            }
            return half;
        }
    }
}
