/*
 * Checks a mesh as a plain list of triangles, without asking how it was made. AssertSound is the
 * entry point: it tests the layout of the arrays, then that no piece is thin or turned over, that
 * no two overlap, and that no gap is left between neighbours. Pieces and ColorAt serve the tests
 * that measure a mesh themselves.
 */
using System.Numerics;
using Facetra.Baker.Artworks;
using Facetra.Engine;

namespace Facetra.Baker.Tests;

/// <summary>What must hold for every artwork mesh, checked from its triangles alone.</summary>
static class MeshChecks
{
    /// <summary>In mesh units, of which the picture has about 1000: a thinner piece would be a hairline on the screen.</summary>
    const double MinThickness = 3;

    public static Point[][] Pieces(this MeshFile mesh) =>
        [.. mesh.Triangles.Select(index => new Point(mesh.Vertices[index].X, mesh.Vertices[index].Y)).Chunk(3)];

    /// <summary>Positive for a piece that runs clockwise with y up.</summary>
    public static double Area(Point[] piece) => -Point.Area(piece[0], piece[1], piece[2]);

    /// <summary>
    /// Null means that no piece covers the point. One corner's colour is enough, since AssertLayout
    /// requires all three to be equal.
    /// </summary>
    public static Color32? ColorAt(this MeshFile mesh, double x, double y) =>
        Array.FindIndex(mesh.Pieces(), piece => Outline.Around([piece]).Contains(new Point(x, y))) is >= 0 and var index
            ? mesh.Colors[3 * index]
            : null;

    public static void AssertSound(this MeshFile mesh)
    {
        AssertLayout(mesh);

        var pieces = mesh.Pieces();
        // Thickness carries a sign, so a piece that runs the wrong way round comes out negative
        // here and fails as well.
        Assert.All(pieces, piece => Assert.True(
            -Point.Thickness(piece[0], piece[1], piece[2]) >= MinThickness,
            $"The piece at {piece[0].X:0}, {piece[0].Y:0} is a sliver or faces away."));
        // Each piece is compared only with those after it, so every pair is tested once.
        Assert.DoesNotContain(pieces.Index(), one => pieces.Skip(one.Index + 1).Any(other => Overlap(one.Item, other)));
        AssertNoCracks(pieces);
    }

    static void AssertLayout(MeshFile mesh)
    {
        // No vertex is shared: each piece owns three in a row, so that it can have its own colour
        // and number.
        var indices = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
        Assert.Equal(indices, mesh.Triangles);
        // The normal's X holds the piece's number from 1: vertices 0 to 2 have 1, vertices 3 to 5
        // have 2.
        Assert.Equal(indices.Select(i => new Vector3(i / 3 + 1, 0, 0)), mesh.Normals);
        // Takes the colour of the piece's first corner, for vertex 5 that of vertex 3, and demands
        // full opacity.
        Assert.Equal(indices.Select(i => mesh.Colors[i - i % 3] with { A = 255 }), mesh.Colors);
        Assert.Equal(indices.Length, mesh.UV.Length);

        var (min, max) = (mesh.Vertices.Aggregate(Vector3.Min), mesh.Vertices.Aggregate(Vector3.Max));
        // The bounding box is centred on the origin, and its longer side is exactly Size.
        Assert.Equal(0, (min + max).Length(), tolerance: 0.01);
        Assert.Equal(ArtworkMesh.Size, Math.Max(max.X - min.X, max.Y - min.Y), tolerance: 0.01);
    }

    /// <summary>An edge is either shared whole, or has open ground beside it.</summary>
    static void AssertNoCracks(Point[][] pieces)
    {
        var edges = pieces.SelectMany(Edges).ToHashSet();
        // Neighbours that run the same way round pass a shared edge in opposite directions, so an
        // edge without its reverse is on the rim.
        var rim = edges.Where(edge => !edges.Contains((edge.To, edge.From))).ToArray();
        var silhouette = new Outline(rim);
        foreach (var (from, to) in rim)
        {
            // A quarter turn to the left, cut to length 1: the edge from (0, 0) to (0, 10) gives
            // (-1, 0), away from a clockwise piece. If the point that far from the edge's middle
            // is still inside the silhouette, the edge borders on another piece without matching
            // it.
            var outwards = new Point(from.Y - to.Y, to.X - from.X) * (1 / from.DistanceTo(to));
            Assert.False(silhouette.Contains(from.Towards(to, 0.5) + outwards), $"There is a crack at {from.X:0}, {from.Y:0}.");
        }
    }

    static IReadOnlyList<(Point From, Point To)> Edges(Point[] piece) => Outline.Around([piece]).Edges;

    /// <summary>
    /// Two triangles are apart exactly when a side of one of them has the whole other triangle
    /// beyond it.
    /// </summary>
    static bool Overlap(Point[] one, Point[] other) => !ShutsOut(one, other) && !ShutsOut(other, one);

    static bool ShutsOut(Point[] piece, Point[] other)
    {
        for (var i = 0; i < 3; i++)
            if (other.All(corner => Point.Area(piece[i], piece[(i + 1) % 3], corner) >= -0.01)) return true;
        return false;
    }
}
