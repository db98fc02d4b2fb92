namespace Facetra.Baker.Artworks;

/// <summary>Clears a mosaic of what the eye would miss or mistake: idle vertices, tiny edges, slivers and cracks.</summary>
sealed class Tidier(Mosaic mosaic)
{
    const int MaxRounds = 48;

    /// <summary>A border that bends by less than this, in canvas units, is straight.</summary>
    const double MinBend = 0.1;
    const double MinEdge = 0.8;
    const double MinThickness = 0.55;

    public void Tidy()
    {
        for (var round = 0; round < MaxRounds; round++)
        {
            mosaic.Relax(mosaic.Edges);
            if (DropIdleVertices() == 0 && MergeCloseVertices() == 0 && AbsorbSlivers() == 0) break;
        }

        mosaic.Relax(mosaic.Edges);
    }

    int DropIdleVertices() => mosaic.Vertices.Count(vertex =>
    {
        if (Importance(vertex) >= MinBend) return false;

        var borders = Borders(vertex);
        return (borders.Length > 0 ? borders : mosaic.Fan(vertex)).OrderBy(mosaic.Length).Any(mosaic.TryCollapse);
    });

    int MergeCloseVertices() => mosaic.Edges
        .Where(edge => mosaic.Length(edge) < MinEdge)
        .OrderBy(edge => Importance(edge.A))
        .Count(edge => mosaic.Has(edge) && mosaic.TryCollapse(edge));

    /// <summary>Bends the long edge of each sliver through its third vertex, which hands it to the neighbour.</summary>
    int AbsorbSlivers() => mosaic.Facets
        .Select(mosaic.FromLongestEdge)
        .Where(facet => mosaic.Thickness(facet) < MinThickness)
        .OrderBy(mosaic.Thickness)
        .Count(facet => mosaic.Has(facet) && mosaic.IsBorder(facet) && mosaic.TryFlip(facet));

    Facet[] Borders(int vertex) => [.. mosaic.Fan(vertex).Where(mosaic.IsBorder)];

    /// <summary>How far the picture would change without a vertex. Where three shapes meet, it can't be spared.</summary>
    double Importance(int vertex) => Borders(vertex) switch
    {
        [] => 0,
        [var one, var other] => mosaic[vertex].DistanceTo(mosaic[one.B], mosaic[other.B]),
        _ => double.MaxValue,
    };
}
