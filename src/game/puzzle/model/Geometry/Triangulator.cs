namespace Vantix.Geometry;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
public static class Triangulator
{
    /// <summary>Three indices per triangle, plus the offset. A polygon that is not simple gives what was found.</summary>
    public static int[] Triangulate(IList<Vector3> points, int offset)
    {
        List<int> corners = [.. Enumerable.Range(0, points.Count)];
        if (Area(points) <= 0f) corners.Reverse();

        List<int> indices = [];
        var triesLeft = 2 * corners.Count;
        for (var v = corners.Count - 1; corners.Count > 2;)
        {
            if (triesLeft-- <= 0) return [.. indices];

            var u = v < corners.Count ? v : 0;
            v = (u + 1) % corners.Count;
            var w = (v + 1) % corners.Count;
            if (!Snip(points, u, v, w, corners.Count, corners)) continue;

            indices.AddRange(corners[u] + offset, corners[v] + offset, corners[w] + offset);
            corners.RemoveAt(v);
            triesLeft = 2 * corners.Count;
        }

        indices.Reverse();
        return [.. indices];
    }

    /// <summary>Positive for a counter-clockwise polygon.</summary>
    static float Area(IList<Vector3> points) =>
        points.Select((point, i) => Vector2.Cross(point.XY(), points[(i + 1) % points.Count].XY())).Sum() / 2f;

    /// <summary>Whether the corner v is an ear: convex, and with no other corner inside.</summary>
    static bool Snip(IList<Vector3> points, int u, int v, int w, int n, List<int> corners)
    {
        var (a, b, c) = (points[corners[u]], points[corners[v]], points[corners[w]]);
        if (GeometryHelper.GetSide(c, a, b) >= 0f) return false;

        for (var p = 0; p < n; p++)
            if (p != u && p != v && p != w && InsideTriangle(a, b, c, points[corners[p]])) return false;
        return true;
    }

    static bool InsideTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
        GeometryHelper.GetSide(p, b, c) <= 0f && GeometryHelper.GetSide(p, c, a) <= 0f && GeometryHelper.GetSide(p, a, b) <= 0f;
}
