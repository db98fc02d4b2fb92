namespace Facetra.Baker.Artworks;

/// <summary>
/// Triangles that cover the canvas and the ground far around it. Every edit swaps some triangles for others that cover
/// the same area, so neither a gap nor an overlap can ever arise.
/// </summary>
sealed class Mosaic
{
    const int FrameCorners = 4;
    const double FrameReach = 1024;
    const double MinArea = 1e-7;

    readonly List<Point> points = [];

    /// <summary>For each vertex A, the facets that start at it, by their vertex B.</summary>
    readonly List<Dictionary<int, Facet>> fans = [];

    public Mosaic()
    {
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) }) AddVertex(new Point(x, y) * FrameReach);
        Swap([], [new(0, 1, 2, Drawing.Ground), new(0, 2, 3, Drawing.Ground)]);
    }

    public Point this[int vertex] => points[vertex];

    /// <summary>The vertices in use, without the corners of the frame.</summary>
    public IEnumerable<int> Vertices =>
        Enumerable.Range(FrameCorners, points.Count - FrameCorners).Where(vertex => fans[vertex].Count > 0);

    /// <summary>Each facet three times, once from each of its edges.</summary>
    public IEnumerable<Facet> Edges => fans.SelectMany(fan => fan.Values);

    public IEnumerable<Facet> Facets => Edges.Where(facet => facet.A < facet.B && facet.A < facet.C);
    public IEnumerable<Facet> Pieces => Facets.Where(facet => !facet.IsGround);

    public IReadOnlyCollection<Facet> Fan(int vertex) => fans[vertex].Values;
    public bool HasEdge(int from, int to) => fans[from].ContainsKey(to);
    public bool Has(Facet facet) => fans[facet.A].GetValueOrDefault(facet.B) == facet;

    /// <summary>The neighbour on the other side of the edge from A to B. Along the frame there is none.</summary>
    public Facet? Across(Facet facet) => fans[facet.B].TryGetValue(facet.A, out var other) ? other : null;

    /// <summary>Whether the edge from A to B parts two shapes.</summary>
    public bool IsBorder(Facet facet) => Across(facet)?.Shape != facet.Shape;

    public double Length(Facet facet) => points[facet.A].DistanceTo(points[facet.B]);
    public double Area(Facet facet) => Point.Area(points[facet.A], points[facet.B], points[facet.C]);
    public double Thickness(Facet facet) => Point.Thickness(points[facet.A], points[facet.B], points[facet.C]);
    public Point Centre(Facet facet) => (points[facet.A] + points[facet.B] + points[facet.C]) * (1.0 / 3);
    public Facet FromLongestEdge(Facet facet) => facet.Sides.MaxBy(Length);

    /// <summary>The thickness of the thinnest facet around a vertex, were the vertex in another place.</summary>
    public double ThinnestWith(int vertex, Point place) =>
        Fan(vertex).Min(facet => Point.Thickness(place, points[facet.B], points[facet.C]));

    public void Assign(Facet facet, int shape) => Swap([facet], [facet with { Shape = shape }]);

    public int SplitFacet(Facet facet, Point point)
    {
        var vertex = AddVertex(point);
        Swap([facet], [facet with { A = vertex }, facet with { B = vertex }, facet with { C = vertex }]);
        return vertex;
    }

    public int SplitEdge(Facet facet, Point point)
    {
        var (other, vertex) = (Across(facet)!.Value, AddVertex(point));
        Swap([facet, other],
            [facet with { A = vertex }, facet with { B = vertex }, other with { A = vertex }, other with { B = vertex }]);
        return vertex;
    }

    /// <summary>Replaces the edge from A to B with the other diagonal. Both new facets belong to the neighbour's shape.</summary>
    public bool TryFlip(Facet facet) =>
        Across(facet) is { } other && TrySwap([facet, other], [other with { A = facet.C }, other with { B = facet.C }]);

    /// <summary>Merges vertex A into vertex B.</summary>
    public bool TryCollapse(Facet edge)
    {
        Facet[] fan = [.. Fan(edge.A)];
        var survivors = fan.Where(facet => facet.B != edge.B && facet.C != edge.B);
        return TrySwap(fan, [.. survivors.Select(facet => facet with { A = edge.B })]);
    }

    public void Move(int vertex, Point to) => points[vertex] = to;

    /// <summary>Flips edges inside the shapes until the triangles are as plump as their vertices allow (Delaunay).</summary>
    public void Relax(IEnumerable<Facet> suspects)
    {
        var pending = new Stack<Facet>(suspects);
        while (pending.TryPop(out var facet))
        {
            if (!Has(facet) || Across(facet) is not { } other || other.Shape != facet.Shape) continue;
            if (ApexCotangent(facet) + ApexCotangent(other) > -1e-6 || !TryFlip(facet)) continue;

            foreach (var side in new[] { facet.Turned, facet.Turned.Turned, other.Turned, other.Turned.Turned })
                pending.Push(fans[side.A][side.B]);
        }
    }

    public void RelaxAround(int vertex) => Relax(Fan(vertex).SelectMany(facet => new[] { facet, facet.Turned }));

    /// <summary>The cotangent of the angle at C: 0 for a right angle, negative for a blunt one.</summary>
    public double ApexCotangent(Facet facet) =>
        (points[facet.A] - points[facet.C]).Dot(points[facet.B] - points[facet.C]) / (2 * Area(facet));

    int AddVertex(Point point)
    {
        points.Add(point);
        fans.Add([]);
        return points.Count - 1;
    }

    bool TrySwap(ReadOnlySpan<Facet> old, ReadOnlySpan<Facet> fresh)
    {
        foreach (var facet in fresh)
            if (Area(facet) < MinArea) return false;

        Swap(old, fresh);
        return true;
    }

    void Swap(ReadOnlySpan<Facet> old, ReadOnlySpan<Facet> fresh)
    {
        foreach (var (a, b, c, _) in old)
        {
            fans[a].Remove(b);
            fans[b].Remove(c);
            fans[c].Remove(a);
        }

        foreach (var facet in fresh)
        {
            fans[facet.A][facet.B] = facet;
            fans[facet.B][facet.C] = facet.Turned;
            fans[facet.C][facet.A] = facet.Turned.Turned;
        }
    }
}
