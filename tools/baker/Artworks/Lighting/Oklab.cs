/*
 * Converts colours to Oklab and back, so that lightness and tint can be changed separately. From
 * decodes sRGB, goes through cone responses and takes their cube roots; ToColor runs the same
 * steps backwards with the inverted matrices.
 */
using System.Numerics;
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>A colour in the Oklab space, where equal steps look equal. The tint's length is chroma, its angle hue.</summary>
public readonly record struct Oklab(double Lightness, Point Tint)
{
    /// <summary>
    /// Vector3.Transform multiplies a row vector, so each column makes one cone. The columns sum to
    /// 1, and white comes out as 1, 1, 1.
    /// </summary>
    static readonly Matrix4x4 RgbToCones = new(
        0.4122215f, 0.2119035f, 0.0883025f, 0,
        0.5363325f, 0.6806995f, 0.2817188f, 0,
        0.0514460f, 0.1073970f, 0.6299787f, 0,
        0, 0, 0, 1);

    static readonly Matrix4x4 ConesToLab = new(
        0.2104543f, 1.9779985f, 0.0259040f, 0,
        0.7936178f, -2.4285922f, 0.7827718f, 0,
        -0.0040720f, 0.4505937f, -0.8086758f, 0,
        0, 0, 0, 1);

    /// <summary>
    /// Static fields are set in order of appearance, so the inverses must stay below the matrices
    /// they read.
    /// </summary>
    static readonly Matrix4x4 ConesToRgb = Inverse(RgbToCones);
    static readonly Matrix4x4 LabToCones = Inverse(ConesToLab);

    public static Oklab From(Color32 color)
    {
        var cones = Vector3.Transform(new Vector3(Decode(color.R), Decode(color.G), Decode(color.B)), RgbToCones);
        var lab = Vector3.Transform(new Vector3(MathF.Cbrt(cones.X), MathF.Cbrt(cones.Y), MathF.Cbrt(cones.Z)), ConesToLab);
        return new Oklab(lab.X, new Point(lab.Y, lab.Z));
    }

    public Color32 ToColor()
    {
        var roots = Vector3.Transform(new Vector3((float)Lightness, (float)Tint.X, (float)Tint.Y), LabToCones);
        var rgb = Vector3.Transform(roots * roots * roots, ConesToRgb);
        return new Color(Encode(rgb.X), Encode(rgb.Y), Encode(rgb.Z), 1);
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    // The sRGB transfer curve, both ways.
    static float Decode(byte channel) =>
        channel <= 10 ? channel / 255f / 12.92f : MathF.Pow((channel / 255f + 0.055f) / 1.055f, 2.4f);

    /// <summary>
    /// Negative light, from a colour that sRGB can't show, takes the straight branch, since
    /// MathF.Pow would return NaN.
    /// </summary>
    static float Encode(float light) => light <= 0.0031308f ? 12.92f * light : 1.055f * MathF.Pow(light, 1 / 2.4f) - 0.055f;
}
