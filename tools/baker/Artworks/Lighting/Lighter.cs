using System.Numerics;
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>Tilts each piece as if the picture were a carved relief, and lights it from the upper left.</summary>
sealed class Lighter(Drawing drawing, Mosaic mosaic)
{
    const double SilhouetteBulge = 0.42;
    const double ShapeBulge = 0.5;

    /// <summary>How unevenly the vertices are lifted: the marks of the chisel.</summary>
    const double Roughness = 0.34;

    /// <summary>Shapes smaller than this across are details, and take the light more gently.</summary>
    const double DetailSize = 10;
    const double FlatExposure = 0.14;
    const double FullExposureRelief = 0.3;

    /// <summary>Neighbours within a shape differ by about this much in tone, or their edge would vanish.</summary>
    const double MinContrast = 0.21;
    const int ContrastRounds = 6;

    static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.55f, -0.66f, 0.62f));

    readonly Outline silhouette = new([.. mosaic.Edges.Where(edge => edge.IsGround && mosaic.Across(edge) is { IsGround: false })
        .Select(edge => (mosaic[edge.A], mosaic[edge.B]))]);

    public Color32[] Light(Facet[] pieces)
    {
        var tones = pieces.ToDictionary(piece => piece, Tone);
        for (var round = 0; round < ContrastRounds; round++) SetNeighboursApart(pieces, tones);

        var areas = pieces.AggregateBy(piece => piece.Shape, 0.0, (area, piece) => area + mosaic.Area(piece)).ToDictionary();
        return Array.ConvertAll(pieces, piece =>
        {
            var shape = drawing.Shapes[piece.Shape];
            var exposure = double.Lerp(FlatExposure, 1, Math.Min(1, shape.Relief / FullExposureRelief));
            var gentleness = Math.Clamp(Math.Sqrt(areas[piece.Shape]) / DetailSize, 0.6, 1);
            return Palette.Mix(shape.Color, tones[piece] * gentleness, exposure, Rim(piece));
        });
    }

    /// <summary>1 for a piece with two corners or more on the silhouette, a half with one, 0 further inside.</summary>
    double Rim(Facet piece) => Math.Min(1, piece.Sides.Count(side => mosaic.Fan(side.A).Any(facet => facet.IsGround)) / 2.0);

    double Tone(Facet piece)
    {
        var shape = drawing.Shapes[piece.Shape];
        var slope = Slope(piece, Height(piece.A), Height(piece.B), Height(piece.C));
        var normal = Vector3.Normalize(new Vector3((float)-slope.X, (float)-slope.Y, 1));

        // A level facet keeps the artist's colour. There is less room above it than below, so each side has its own scale.
        var light = Vector3.Dot(normal, ToLight) - ToLight.Z;
        return light > 0 ? light / (1 - ToLight.Z) : Math.Tanh(light * 1.5) * 1.1;

        double Height(int vertex)
        {
            // Measured a little inside the piece: on an outline itself the height is always 0.
            const double Inset = 0.25;
            var point = mosaic[vertex].Towards(mosaic.Centre(piece), Inset);
            var bulge = SilhouetteBulge * silhouette.Bulge(point) + ShapeBulge * shape.Relief * shape.Outline.Bulge(point);
            return bulge / (1 - Inset) + Roughness * Noise(mosaic[vertex]) * Math.Sqrt(mosaic.Area(piece));
        }
    }

    Point Slope(Facet piece, double heightA, double heightB, double heightC)
    {
        var (toB, toC) = (mosaic[piece.B] - mosaic[piece.A], mosaic[piece.C] - mosaic[piece.A]);
        var across = toC * (heightB - heightA) - toB * (heightC - heightA);
        return new Point(across.Y, -across.X) * (1 / toB.Cross(toC));
    }

    /// <summary>From -0.5 to 0.5, and always the same for a place.</summary>
    static double Noise(Point point) =>
        new Random((int)(point.X * 64) * 73856093 ^ (int)(point.Y * 64) * 19349663).NextDouble() - 0.5;

    void SetNeighboursApart(Facet[] pieces, Dictionary<Facet, double> tones)
    {
        foreach (var piece in pieces)
        {
            foreach (var neighbour in Neighbours(piece).Where(neighbour => neighbour.Shape == piece.Shape))
            {
                var contrast = tones[piece] - tones[neighbour];
                var push = Math.CopySign(Math.Max(0, MinContrast - Math.Abs(contrast)) / 2, contrast);
                tones[piece] += push;
                tones[neighbour] -= push;
            }
        }
    }

    IEnumerable<Facet> Neighbours(Facet piece) => piece.Sides.Select(edge => mosaic.Across(edge)!.Value.Canonical);
}
