using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;

namespace Facetra.Baker.Artworks;

/// <summary>The first cut: a mosaic with an edge along every outline of a drawing, hidden or not.</summary>
sealed class Tracer
{
    /// <summary>Grid steps per canvas unit. A power of two, so that areas between grid points are exact.</summary>
    const double Grid = 64;

    readonly Mosaic mosaic = new();
    readonly Dictionary<Point, int> vertices = [];
    readonly HashSet<(int From, int To)> walls = [];
    int latest;

    public static Mosaic Trace(Drawing drawing)
    {
        var tracer = new Tracer();
        tracer.BuildWalls(drawing);
        tracer.AssignRooms(drawing);
        return tracer.mosaic;
    }

    void BuildWalls(Drawing drawing)
    {
        var edges = drawing.Shapes.SelectMany(shape => shape.Outline.Edges).Where(edge => edge.From != edge.To)
            .Select(edge => new LineString([new(edge.From.X, edge.From.Y), new Coordinate(edge.To.X, edge.To.Y)]));
        Geometry outlines = new MultiLineString([.. edges]);
        var uncrossed = UnaryUnionNG.Union(outlines, new PrecisionModel(Grid));

        for (var i = 0; i < uncrossed.NumGeometries; i++)
        {
            var line = Array.ConvertAll(uncrossed.GetGeometryN(i).Coordinates, corner => Insert(new Point(corner.X, corner.Y)));
            walls.UnionWith(line.Zip(line.Skip(1)));
        }

        foreach (var (from, to) in walls) Connect(from, to);
    }

    int Insert(Point point)
    {
        if (vertices.TryGetValue(point, out var vertex)) return vertex;

        // Walk from the latest vertex to the facet that holds the point.
        var facet = mosaic.Fan(latest).First();
        while (Side(facet = NearestExit(facet)) < 0) facet = mosaic.Across(facet)!.Value;

        vertex = Side(facet) == 0 ? mosaic.SplitEdge(facet, point) : mosaic.SplitFacet(facet, point);
        mosaic.RelaxAround(vertex);
        return latest = vertices[point] = vertex;

        double Side(Facet edge) => Point.Area(mosaic[edge.A], mosaic[edge.B], point);
        Facet NearestExit(Facet room) => room.Sides.MinBy(Side);
    }

    /// <summary>Flips the edges that are in the way until two vertices are joined.</summary>
    void Connect(int from, int to)
    {
        const int MaxAttempts = 100_000;
        if (mosaic.HasEdge(from, to)) return;

        var pending = new Queue<(int A, int B)>(
            mosaic.Edges.Where(edge => edge.A < edge.B && IsInTheWay(edge.A, edge.B)).Select(edge => (edge.A, edge.B)));
        for (var attempt = 0; attempt < MaxAttempts && pending.TryDequeue(out var edge); attempt++)
        {
            var facet = mosaic.Fan(edge.A).First(facet => facet.B == edge.B);
            var opposite = mosaic.Across(facet)!.Value.C;
            if (!mosaic.TryFlip(facet)) pending.Enqueue(edge);
            else if (IsInTheWay(facet.C, opposite)) pending.Enqueue((facet.C, opposite));
        }

        if (!mosaic.HasEdge(from, to))
            throw new BakeException($"The outline near {(int)mosaic[from].X}, {(int)mosaic[from].Y} is tangled.");

        bool IsInTheWay(int a, int b) => Separates(from, to, a, b) && Separates(a, b, from, to);
    }

    /// <summary>Whether the line through a and b has c on one side and d on the other.</summary>
    bool Separates(int a, int b, int c, int d) =>
        Point.Area(mosaic[a], mosaic[b], mosaic[c]) * Point.Area(mosaic[a], mosaic[b], mosaic[d]) < 0;

    /// <summary>Gives each walled room to the shape that shows in its largest facet, where rounding can't mislead.</summary>
    void AssignRooms(Drawing drawing)
    {
        Dictionary<Facet, int> shapes = [];
        foreach (var largest in mosaic.Facets.OrderByDescending(mosaic.Area).Where(facet => !shapes.ContainsKey(facet)))
        {
            var shape = drawing.ShapeAt(mosaic.Centre(largest));
            var pending = new Stack<Facet>([largest]);
            while (pending.TryPop(out var facet))
            {
                if (!shapes.TryAdd(facet.Canonical, shape)) continue;

                foreach (var edge in facet.Sides)
                    if (!IsWall(edge) && mosaic.Across(edge) is { } neighbour) pending.Push(neighbour);
            }
        }

        foreach (var (facet, shape) in shapes) mosaic.Assign(facet, shape);
    }

    bool IsWall(Facet edge) => walls.Contains((edge.A, edge.B)) || walls.Contains((edge.B, edge.A));
}
