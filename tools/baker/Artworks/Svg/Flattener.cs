/*
 * Reduces an SVG element to runs of corners, in the element's own units. Flatten chooses by
 * element name: polygons and lines keep their points, circles and ellipses get evenly spread
 * angles, and anything else becomes a Skia path. Path walks that verb by verb, and Curve places
 * the corners of each bend. The tolerance must be above 0, as the corner counts divide by it.
 */
using System.Xml.Linq;
using Facetra.Baker.Svg;
using SkiaSharp;

namespace Facetra.Baker.Artworks;

/// <summary>Turns an SVG shape into contours whose edges stray from its curves by about the tolerance.</summary>
sealed class Flattener(double tolerance)
{
    const int CurveSamples = 32;
    const int MinCircleCorners = 6;
    const double MaxTurnPerEdge = Math.PI / 3;

    public List<Contour> Flatten(XElement shape) => shape.Name.LocalName switch
    {
        "polygon" => [new(Points(shape), IsClosed: true)],
        "polyline" => [new(Points(shape), IsClosed: false)],
        "line" => [new([At(shape, "x1", "y1"), At(shape, "x2", "y2")], IsClosed: false)],
        "circle" => [Ellipse(At(shape, "cx", "cy"), At(shape, "r", "r"))],
        "ellipse" => [Ellipse(At(shape, "cx", "cy"), At(shape, "rx", "ry"))],
        _ => Path(shape),
    };

    static Point At(XElement shape, string x, string y) => new(shape.Number(x), shape.Number(y));

    static Point[] Points(XElement shape) => Array.ConvertAll(SvgShapes.Points(shape), point => new Point(point.X, point.Y));

    Contour Ellipse(Point centre, Point radii)
    {
        // An even number of corners keeps both mirror symmetries.
        var radius = Math.Abs(radii.X + radii.Y) / 2;
        // A circle of radius r cut into n edges strays by about r * (π / n)² / 2. Solved for n and
        // rounded up to even: radius 40 and tolerance 0.42 give 2 * 11 = 22 corners, which stray
        // by 0.41.
        var count = Math.Max(MinCircleCorners, 2 * (int)Math.Ceiling(Math.PI / 2 * Math.Sqrt(radius / (2 * tolerance))));
        var start = radii.X > radii.Y ? 0 : Math.PI / 2;
        var corners = Enumerable.Range(0, count).Select(i => Point.Polar(start + Math.Tau * i / count));
        return new([.. corners.Select(unit => centre + new Point(unit.X * radii.X, unit.Y * radii.Y))], IsClosed: true);
    }

    List<Contour> Path(XElement shape)
    {
        using var path = SvgShapes.ToPath(shape);
        List<Contour> contours = [];
        List<Point> run = [];
        var controls = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        while (true)
        {
            // For lines and curves the first control is the point the run has already reached, so
            // a line adds p[1] and Curve leaves out its start.
            var verb = steps.Next(controls);
            var p = Array.ConvertAll(controls, control => new Point(control.X, control.Y));
            if (verb is SKPathVerb.Move or SKPathVerb.Close or SKPathVerb.Done)
            {
                if (run.Count > 1) contours.Add(new([.. run], verb == SKPathVerb.Close));
                run.Clear();
            }

            switch (verb)
            {
                case SKPathVerb.Done: return contours;
                case SKPathVerb.Move: run.Add(p[0]); break;
                case SKPathVerb.Line: run.Add(p[1]); break;
                // With weight 1 a conic is a plain quadratic. A cubic is the blend of two
                // quadratics, over its first and its last three points.
                case SKPathVerb.Quad: run.AddRange(Curve(t => Conic(p, 1, t))); break;
                case SKPathVerb.Conic: run.AddRange(Curve(t => Conic(p, steps.ConicWeight(), t))); break;
                case SKPathVerb.Cubic: run.AddRange(Curve(t => Conic(p, 1, t).Towards(Conic(p.AsSpan(1), 1, t), t))); break;
            }
        }
    }

    static Point Conic(ReadOnlySpan<Point> p, double weight, double t)
    {
        var (start, middle, end) = ((1 - t) * (1 - t), 2 * weight * t * (1 - t), t * t);
        return (p[0] * start + p[1] * middle + p[2] * end) * (1 / (start + middle + end));
    }

    /// <summary>The corners of a curve after its start, closer together where it bends more.</summary>
    Point[] Curve(Func<double, Point> at)
    {
        var samples = Enumerable.Range(0, CurveSamples + 1).Select(i => at((double)i / CurveSamples)).ToArray();
        var edgesUpTo = new double[CurveSamples];
        for (var i = 1; i < CurveSamples; i++)
        {
            // A chord of length s across a turn of a radians strays from the arc by s * a / 8.
            var (before, after) = (samples[i] - samples[i - 1], samples[i + 1] - samples[i]);
            var (length, turn) = ((before.Length + after.Length) / 2, before.AngleTo(after));
            edgesUpTo[i] = edgesUpTo[i - 1] + Math.Max(Math.Sqrt(length * turn / (8 * tolerance)), turn / MaxTurnPerEdge);
        }

        // The 0.7 rounds up from about .3: a total of 2.4 gives 3 edges, with corners at 0.8 and
        // 1.6, while 2.2 gives 2. A straight curve totals 0 and keeps one edge.
        var count = Math.Max(1, (int)(edgesUpTo[^1] + 0.7));
        return [.. Enumerable.Range(1, count - 1).Select(corner => After(edgesUpTo[^1] * corner / count)), samples[^1]];

        Point After(double edges)
        {
            // The wanted value lies above 0 and below the total, so i is at least 1 and the
            // divisor is never 0. The turn at sample i is spread from i - 0.5 to i + 0.5.
            var i = Array.FindIndex(edgesUpTo, total => total >= edges);
            return at((i - 0.5 + (edges - edgesUpTo[i - 1]) / (edgesUpTo[i] - edgesUpTo[i - 1])) / CurveSamples);
        }
    }
}
