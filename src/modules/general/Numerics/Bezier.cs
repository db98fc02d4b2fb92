/*
 * Computes curve points by repeated linear interpolation, each degree blending two points of the
 * degree below. The curve methods wrap a point method in a lambda and hand it to Sample, which
 * calls it at equal steps of t. Degenerate input drops to a simpler curve.
 */
namespace Modules.General;

/// <summary>Points on Bézier curves. A sampled curve leaves its start out, and ends exactly at its end.</summary>
public static class Bezier
{
    const float SameSpotSquared = 1e-10f;

    public static Vector3 GetLinearPoint(Vector3 start, Vector3 end, float t) => Vector3.Lerp(start, end, t);

    public static Vector3 GetQuadraticPoint(Vector3 start, Vector3 end, Vector3 pivot, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, pivot, t), Vector3.Lerp(pivot, end, t), t);

    /// <summary>
    /// Blends the quadratics start, pivot1, pivot2 and pivot1, pivot2, end; the pivot is passed
    /// last.
    /// </summary>
    public static Vector3 GetCubicPoint(Vector3 start, Vector3 end, Vector3 pivot1, Vector3 pivot2, float t) =>
        Vector3.Lerp(GetQuadraticPoint(start, pivot2, pivot1, t), GetQuadraticPoint(pivot1, end, pivot2, t), t);

    public static Vector3[] GetLinearCurve(Vector3 start, Vector3 end, int pointsCount) =>
        Sample(pointsCount, t => GetLinearPoint(start, end, t));

    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, Vector3 pivot, int pointsCount) =>
        Sample(pointsCount, t => GetQuadraticPoint(start, end, pivot, t));

    /// <summary>Bends to the right of the chord, in the x-y plane. A chord along z has no right, and stays straight.</summary>
    public static Vector3[] GetQuadraticCurve(Vector3 start, Vector3 end, float curviness, int pointsCount)
    {
        var along = (end - start).XY().Normalized();
        if (curviness == 0f || along == Vector2.Zero) return GetLinearCurve(start, end, pointsCount);

        // For a chord from (0,0) to (10,0) and a curviness of 1, the pivot lies 5 below the
        // middle, and the curve itself reaches 2.5. A negative curviness bends to the left.
        var bulge = new Vector2(along.Y, -along.X) * (Vector3.Distance(start, end) / 2f * curviness);
        return GetQuadraticCurve(start, end, ((start + end).XY() / 2f + bulge).ToVector3(), pointsCount);
    }

    public static Vector3[] GetCubicCurve(Vector3 start, Vector3 end, Vector3 pivot1, Vector3 pivot2, int points) =>
        Vector3.DistanceSquared(pivot1, pivot2) < SameSpotSquared
            ? GetQuadraticCurve(start, end, pivot1, points)
            : Sample(points, t => GetCubicPoint(start, end, pivot1, pivot2, t));

    /// <summary>
    /// A count of 4 samples t at 0.25, 0.5, 0.75 and 1. A count of zero gives an empty array.
    /// </summary>
    static Vector3[] Sample(int count, Func<float, Vector3> pointAt) =>
        new Vector3[count].FillWith(i => pointAt((i + 1f) / count));
}
