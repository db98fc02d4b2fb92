/*
 * Holds the corners of a line or loop, and turns a pen stroke along it into border loops that an
 * Outline can take.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;

namespace Facetra.Baker.Artworks;

/// <summary>One unbroken run of straight edges.</summary>
sealed record Contour(Point[] Points, bool IsClosed)
{
    const double MitreLimit = 2;

    /// <summary>The loops around the area that a pen covers along this contour.</summary>
    public IEnumerable<Point[]> Stroke(double width, string lineCap)
    {
        // A closed contour leaves its last edge implied; without the repeated point that edge
        // would get no stroke.
        Point[] run = IsClosed ? [.. Points, Points[0]] : Points;
        var line = new LineString([.. run.Select(point => new Coordinate(point.X, point.Y))]);
        var cap = lineCap switch { "round" => EndCapStyle.Round, "square" => EndCapStyle.Square, _ => EndCapStyle.Flat };
        var border = line.Buffer(width / 2, new BufferParameters(quadrantSegments: 2, cap, JoinStyle.Mitre, MitreLimit)).Boundary;

        // A stroked ring can have two borders, outer and inner, and the even-odd rule then leaves
        // the middle open.
        return Enumerable.Range(0, border.NumGeometries)
            .Select(i => border.GetGeometryN(i).Coordinates.Select(corner => new Point(corner.X, corner.Y)).ToArray());
    }
}
