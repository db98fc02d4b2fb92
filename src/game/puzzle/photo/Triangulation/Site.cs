namespace Delaunay;

/// <summary>One of the points that a diagram is made from.</summary>
public sealed class Site
{
    public uint color;

    Vector2 _coord;
    int _siteIndex;

    public Vector2 Coord => _coord;

    /// <summary>Its place among the points as they were given.</summary>
    public int Index => _siteIndex;

    // The sweep computes in doubles: with floats, nearly collinear sites lose triangles.
    internal double X => _coord.X;
    internal double Y => _coord.Y;

    /// <summary>The bisectors between it and its neighbours.</summary>
    internal List<Edge> Edges { get; } = [];

    internal static Site Create(Vector2 coord, int index, uint color)
    {
        var site = Pool<Site>.Take();
        (site._coord, site._siteIndex, site.color) = (coord, index, color);
        site.Edges.Clear();
        return site;
    }

    /// <summary>The order of the sweep: upwards, and then to the right.</summary>
    internal static int Compare(Site first, Site second) => (first.Y, first.X).CompareTo((second.Y, second.X));

    internal double DistanceTo(Vertex vertex) => double.Hypot(vertex.X - X, vertex.Y - Y);
}
