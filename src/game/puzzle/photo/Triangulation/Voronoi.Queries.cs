using Delaunay.Geo;

namespace Delaunay;

// What else the diagram knows about its sites, besides their triangles.
public sealed partial class Voronoi
{
    /// <summary>The lines between neighbouring sites.</summary>
    public List<LineSegment> DelaunayTriangulation() => _edges.ConvertAll(LineAcross);

    /// <summary>The borders of all regions.</summary>
    public List<LineSegment> VoronoiDiagram() => [.. _sitesIndexedByLocation.Keys.SelectMany(site => Region(site).Sides)];

    /// <summary>The sides of the convex hull, in no order. They join the sites whose common border has no end.</summary>
    public List<LineSegment> Hull() =>
        [.. _edges.Where(edge => edge.leftVertex is null || edge.rightVertex is null).Select(LineAcross)];

    /// <summary>The sites whose regions touch that of the site at a place.</summary>
    public List<Vector2> Neighbours(Vector2 place) =>
        _sitesIndexedByLocation.TryGetValue(place, out var site) ? site.Edges.ConvertAll(edge => edge.Opposite(site).Coord) : [];

    /// <summary>Null for a diagram without sites.</summary>
    public Vector2? NearestSite(Vector2 point) =>
        _sitesIndexedByLocation.Values.MinBy(site => Vector2.DistanceSquared(site.Coord, point))?.Coord;

    /// <summary>The part of the plot that is nearer to the site at that place than to any other.</summary>
    public Geo.Polygon Region(Vector2 place)
    {
        if (!_sitesIndexedByLocation.ContainsKey(place)) return new([]);

        var region = Geo.Polygon.Around(_plotBounds);
        foreach (var neighbour in Neighbours(place)) region = region.Cut((place + neighbour) / 2f, outward: neighbour - place);
        return region;
    }

    /// <summary>The shortest lines that join all sites. The tree grows by the shortest line to a site outside it.</summary>
    public List<LineSegment> SpanningTree()
    {
        List<LineSegment> tree = [];
        HashSet<Vector2> joined = [];
        PriorityQueue<LineSegment, float> candidates = new();
        if (_sites.Count > 0) Join(bottomMostSite.Coord);
        while (candidates.TryDequeue(out var line, out _))
        {
            if (joined.Contains(line.To)) continue;

            tree.Add(line);
            Join(line.To);
        }

        return tree;

        void Join(Vector2 site)
        {
            joined.Add(site);
            foreach (var next in Neighbours(site)) candidates.Enqueue(new(site, next), Vector2.DistanceSquared(site, next));
        }
    }

    static LineSegment LineAcross(Edge edge) => new(edge.leftSite.Coord, edge.rightSite.Coord);
}
