/*
 * Holds a colour as four floats with plain per-channel arithmetic, in which alpha takes part like
 * the others. Nothing here limits the results to 0 to 1 except Lerp's clamped t; the conversion to
 * Color32 clamps each channel.
 */
using System.Numerics;

namespace Facetra.Engine;

/// <summary>A colour as the screen shows it (sRGB), channels from 0 to 1, alpha not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color White => new(1f, 1f, 1f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>An opaque colour from its usual spelling, <c>0xRRGGBB</c>.</summary>
    public static Color FromHex(uint rgb) => new Color32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Math.Clamp(t, 0f, 1f));
    /// <summary>
    /// Goes past its ends when t does: black to white at 1.5 gives 1.5 in red, green and blue,
    /// where Lerp stops at 1.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    /// <summary>
    /// Alpha is scaled too, so white times 0.5 is also half transparent; WithAlpha changes alpha
    /// alone.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
    public static Color operator /(Color a, float k) => new(a.R / k, a.G / k, a.B / k, a.A / k);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);
    /// <summary>
    /// Channels are taken over as they are, in the order X, Y, Z, W to R, G, B, A.
    /// </summary>
    public static explicit operator Color(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
