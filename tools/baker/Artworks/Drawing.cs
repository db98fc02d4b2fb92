namespace Facetra.Baker.Artworks;

/// <summary>An artwork as its artist drew it: shapes from back to front, and the number of pieces to aim for.</summary>
public sealed record Drawing(IReadOnlyList<Shape> Shapes, int Pieces)
{
    /// <summary>Stands in for the index of a shape where there is none.</summary>
    public const int Ground = -1;

    /// <summary>The index of the shape that shows at a point.</summary>
    public int ShapeAt(Point point)
    {
        var index = Shapes.Count - 1;
        while (index > Ground && !Shapes[index].Outline.Contains(point)) index--;
        return index;
    }
}
