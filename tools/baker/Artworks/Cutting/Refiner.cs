namespace Facetra.Baker.Artworks;

/// <summary>Splits the largest pieces of a mosaic until there are enough, and evens them out.</summary>
sealed class Refiner(Mosaic mosaic)
{
    const int SplitsBetweenEvenings = 12;

    /// <summary>A border is split when the angle facing it is wider than about 70 degrees.</summary>
    const double BorderCotangent = 0.35;

    /// <summary>A move or a split must not leave a facet thinner than this, in canvas units.</summary>
    const double MinThickness = 0.8;

    public void Refine(int pieces)
    {
        for (var split = 1; mosaic.Pieces.Count() < pieces; split++)
        {
            mosaic.RelaxAround(Split(mosaic.FromLongestEdge(mosaic.Pieces.MaxBy(Bulk))));
            if (split % SplitsBetweenEvenings == 0) EvenOut();
        }

        EvenOut();
        EvenOut();
    }

    /// <summary>Area, with extra weight on length: a long splinter looks larger than a plump piece of the same area.</summary>
    double Bulk(Facet facet) =>
        mosaic.Area(facet) * (mosaic.Length(facet) + mosaic.Length(facet.Turned) + mosaic.Length(facet.Turned.Turned));

    int Split(Facet facet)
    {
        var other = mosaic.Across(facet)!.Value;
        var isRoomy = other.IsGround || mosaic.Area(other) > MinThickness * mosaic.Length(other);
        var isBlunt = mosaic.ApexCotangent(facet) < BorderCotangent;
        return isRoomy && (isBlunt || !mosaic.IsBorder(facet))
            ? mosaic.SplitEdge(facet, mosaic[facet.A].Towards(mosaic[facet.B], 0.5))
            : mosaic.SplitFacet(facet, mosaic.Centre(facet));
    }

    /// <summary>Moves each vertex inside a shape to the middle of the facets around it.</summary>
    void EvenOut()
    {
        foreach (var vertex in mosaic.Vertices)
        {
            var fan = mosaic.Fan(vertex);
            if (fan.Any(mosaic.IsBorder)) continue;

            var middle = fan.Aggregate(default(Point), (sum, facet) => sum + mosaic.Centre(facet) * mosaic.Area(facet))
                * (1 / fan.Sum(mosaic.Area));
            if (mosaic.ThinnestWith(vertex, middle) > MinThickness) mosaic.Move(vertex, middle);
            mosaic.RelaxAround(vertex);
        }
    }
}
