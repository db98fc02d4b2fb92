using System.Numerics;
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>Makes the mesh of an artwork: reads the drawing, cuts it into pieces and lights them.</summary>
public static class ArtworkMesh
{
    /// <summary>
    /// The longer side of every mesh. The game does not fit a mesh of which one side is as long as it wants already: with a
    /// prime here, a drawing's round proportions never give it such a shorter side.
    /// </summary>
    public const float Size = 997;

    public static MeshFile FromSvg(string svg)
    {
        var drawing = SvgReader.Read(svg);
        var mosaic = Tracer.Trace(drawing);
        new Tidier(mosaic).Tidy();
        if (!mosaic.Pieces.Any()) throw new BakeException("The picture is empty.");
        new Refiner(mosaic).Refine(drawing.Pieces);
        new Widener(mosaic).Widen();

        Facet[] pieces = [.. mosaic.Pieces.OrderBy(piece => mosaic.Centre(piece).Y)];
        var colors = new Lighter(drawing, mosaic).Light(pieces);
        var vertices = Fit([.. pieces.SelectMany(piece => piece.Sides).Select(side => mosaic[side.A])]);
        var indices = Enumerable.Range(0, vertices.Length).ToArray();

        // The x of a normal carries the number of its piece, counted from 1.
        return new MeshFile(
            vertices,
            Array.ConvertAll(indices, i => new Vector3(i / 3 + 1, 0, 0)),
            new Vector2[vertices.Length],
            Array.ConvertAll(indices, i => colors[i / 3]),
            indices);
    }

    /// <summary>Centres the picture, scales it to size and turns y upwards.</summary>
    static Vector3[] Fit(Point[] corners)
    {
        var points = Array.ConvertAll(corners, corner => new Vector3((float)corner.X, (float)-corner.Y, 0));
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = Size / Math.Max(max.X - min.X, max.Y - min.Y);
        return Array.ConvertAll(points, point => (point - (min + max) / 2) * scale);
    }
}
