namespace Delaunay;

/// <summary>The Voronoi diagram of some points, and their Delaunay triangles. Nothing that it gave out outlives it.</summary>
public sealed partial class Voronoi : IDisposable
{
    readonly SiteList _sites = new();
    readonly Dictionary<Vector2, Site> _sitesIndexedByLocation = [];
    readonly List<Triangle> _triangles = [];
    readonly List<Edge> _edges = [];
    readonly List<Vertex> vertices = [];
    readonly Rect _plotBounds;

    /// <param name="points">Only x and y count. Of points in one place, the first is kept.</param>
    /// <param name="plotBounds">Where the regions are cut off. The triangles don't depend on it.</param>
    public Voronoi(IReadOnlyList<Vector3> points, IReadOnlyList<uint>? colors, Rect plotBounds)
    {
        _plotBounds = plotBounds;
        for (var i = 0; i < points.Count; i++) AddSite(points[i].XY(), i, colors?[i] ?? 0);
        FortunesAlgorithm();
    }

    /// <summary>In the order in which the sweep closed them.</summary>
    public IReadOnlyList<Triangle> GetTriangles() => _triangles;

    public void Dispose()
    {
        _triangles.ForEach(triangle => triangle.Dispose());
        _triangles.Clear();
        _sitesIndexedByLocation.Clear();
        _sites.Dispose();
        Pool<Edge>.Return(_edges);
        Pool<Vertex>.Return(vertices);
    }

    void AddSite(Vector2 place, int index, uint color)
    {
        if (!_sitesIndexedByLocation.ContainsKey(place))
            _sites.Add(_sitesIndexedByLocation[place] = Site.Create(place, index, color));
    }
}
