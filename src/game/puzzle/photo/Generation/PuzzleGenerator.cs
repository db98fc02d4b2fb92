/*
 * Builds a flat, coloured triangle mesh from a picture. GenerateMeshAsync crops the photo to a
 * square and shrinks it, then FromColorsMatrix finds edges, picks points on them, triangulates
 * these through a Voronoi diagram and colours each triangle with the mean of its pixels. The
 * result stays in plain arrays until ApplyMeshData copies it to a mesh, which keeps the engine's
 * object out of the worker's run.
 */
using Delaunay;
using Vantix;

namespace Facetra;

/// <summary>Turns a photo into facets: corners where it has edges, triangles between them, and one colour for each.</summary>
public static class PuzzleGenerator
{
    const int MapSide = 400;
    const float FewestBlocks = 10f, MostBlocks = 32f;

    // Averaging dulls a photo. These give its colours back, on a scale of 240.
    const float SaturationBoost = 30f, LuminosityBoost = 10f;

    /// <summary>Takes its time, and touches nothing but its arguments: call it off the main thread.</summary>
    public static void GenerateMeshAsync(PictureData input, PuzzleMeshData output)
    {
        // Without pixels the output is left as it was, so a caller that reuses it would still find
        // the last result there.
        if (input.Colors is not { Length: > 0 } colors)
        {
            Log.Error("Photo Import: Can't generate mesh from an empty texture!");
            return;
        }

        var side = input.Width;
        if (input.Width != input.Height) Texture2DExtensions.CropToSquare(ref colors, input.Width, input.Height, out side);

        var kernel = ImageMatrix.Laplacian5x5;
        // The working picture exceeds the edge map by the kernel's margin. The input's size is
        // overwritten along with its colours, so the three still agree afterwards, but the full
        // photo is no longer in it.
        var workingSide = input.Width = input.Height = MapSide + ImageProcessing.MarginOf(kernel);
        input.Colors = Texture2DExtensions.ResizeTexture(colors, side, side, ImageFilterMode.Nearest, workingSide, workingSide)!;

        var data = new TriangulationData
        {
            Colors = input.Colors,
            Width = workingSide,
            Height = workingSide,
            EdgePoints = (int)Maths.Lerp(FewestBlocks, MostBlocks, Maths.Clamp01(input.LOD)),
            MergeDist = 8,
            DownscaleTo = MapSide,
            Matrix = kernel,
            Factor = 0.6f,
            Bias = 1,
            Tolerance = 0.8f,
        };
        FromColorsMatrix(data, output);
    }

    public static void FromColorsMatrix(TriangulationData data, PuzzleMeshData meshData, TestDrawer? testDrawer = null)
    {
        var edges = ImageProcessing.CalculateConvolutionMatrix(data);
        var side = data.DownscaleTo;
        var points = PointsManager.GeneratePoints(i => edges[i], side, data.EdgePoints, data.Tolerance, data.MergeDist);
        using var diagram = new Voronoi(points, colors: null, new Rect(0f, 0f, side, side));
        // The drawer has to finish with the diagram during this call, as it is disposed when the
        // method returns.
        testDrawer?.Take(points, diagram);

        var triangles = diagram.GetTriangles();
        // Triangles share no vertices, so each can have a colour and number of its own. Piece 2
        // owns vertices 6 to 8, and the index list simply counts up. VexaFormat.Write relies on
        // these equal counts.
        var count = 3 * triangles.Count;
        var (vertices, normals, colors) = (new Vector3[count], new Vector3[count], new Color32[count]);
        for (var piece = 0; piece < triangles.Count; piece++)
        {
            var sites = triangles[piece].sites;
            for (var corner = 0; corner < 3; corner++) vertices[3 * piece + corner] = new(sites[corner].Coord, 0f);
            // The normal is no direction here: its x carries the piece's number, counted from 1,
            // on all three corners.
            Array.Fill(normals, new(piece + 1, 0f, 0f), 3 * piece, 3);
            Array.Fill(colors, ColorUnder(sites[0].Coord, sites[1].Coord, sites[2].Coord, data), 3 * piece, 3);
        }
        GeometryHelper.OptimizeCenter(vertices);

        (meshData.Vertices, meshData.Normals, meshData.Colors) = (vertices, normals, colors);
        (meshData.Triangles, meshData.UVs) = ([.. Enumerable.Range(0, count)], new Vector2[count]);
    }

    public static void ApplyMeshData(Mesh mesh, PuzzleMeshData data)
    {
        mesh.Vertices = data.Vertices;
        mesh.Triangles = data.Triangles;
        mesh.Colors = data.Colors;
        mesh.Normals = data.Normals;
        mesh.UV = data.UVs;
    }

    /// <summary>A sliver with no pixel in it is black.</summary>
    static Color32 ColorUnder(Vector2 a, Vector2 b, Vector2 c, TriangulationData data)
    {
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var sum = new ColorSum();
        // Walks the whole pixels of the bounding box, leaving out the upper end: from 10.2 to
        // 14.7, x runs from 10 to 13. Rows are data.Width apart, not DownscaleTo, because the
        // picture is wider than the map.
        for (var y = (int)min.Y; y < (int)max.Y; y++)
            for (var x = (int)min.X; x < (int)max.X; x++)
                if (GeometryHelper.InTriangle(new Vector2(x, y), a, b, c)) sum.Add(data.Colors[y * data.Width + x]);
        return sum.Count > 0 ? Brighten(sum.Mean) : Color.Black;
    }

    static Color32 Brighten(HSLColor color)
    {
        color.Saturation += SaturationBoost;
        color.Luminosity += LuminosityBoost;
        var (red, green, blue, _) = color.GetRGB();
        return new(ToByte(red), ToByte(green), ToByte(blue));

        // Without the clamp, a channel that the boost lifts above 1 would not fit in a byte.
        static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
    }
}
