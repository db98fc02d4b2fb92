using Delaunay.LR;

namespace Delaunay;

/// <summary>A point where bisectors meet: the centre of the circle through three sites.</summary>
sealed class Vertex
{
    const double Parallel = 1e-10;

    public double X { get; private set; }
    public double Y { get; private set; }

    /// <summary>Its number among the diagram's vertices; -1 while it is only foreseen.</summary>
    public int Index { get; set; }

    /// <summary>Where two neighbours on the beach line will meet; null if they move apart.</summary>
    public static Vertex? Intersect(Halfedge left, Halfedge right)
    {
        if (left.edge is not { } first || right.edge is not { } second || first.rightSite == second.rightSite) return null;

        var determinant = first.a * second.b - first.b * second.a;
        if (Math.Abs(determinant) < Parallel) return null;

        var x = (first.c * second.b - second.c * first.b) / determinant;
        var y = (second.c * first.a - first.c * second.a) / determinant;

        // The lines cross, but each half-edge is only the part of its line on one side of its upper site.
        var older = Site.Compare(first.rightSite, second.rightSite) < 0 ? left : right;
        if (older.leftRight != (x >= older.edge!.rightSite.X ? Side.RIGHT : Side.LEFT)) return null;

        var vertex = Pool<Vertex>.Take();
        (vertex.X, vertex.Y, vertex.Index) = (x, y, -1);
        return vertex;
    }
}
