/*
 * Builds Skia shaders from linear and radial gradient elements, and the colours that plain fills
 * and strokes share with them. SvgPainter passes in the bounds of the shape being painted, because
 * a gradient's coordinates are fractions of those bounds unless it asks for user space.
 * Percentages and plain numbers both end up as fractions.
 */
using System.Numerics;
using System.Xml.Linq;
using Facetra.Baker.Svg;
using SkiaSharp;

namespace Facetra.Baker.Sprites;

/// <summary>Turns SVG gradients into shaders.</summary>
static class SvgGradients
{
    public static SKShader ToShader(XElement gradient, SKRect shape)
    {
        var stops = gradient.Elements().Where(stop => stop.Name.LocalName == "stop").ToArray();
        if (stops.Length == 0) throw new BakeException("A gradient needs stops.");

        var offsets = Array.ConvertAll(stops, stop => Fraction(stop, "offset", 0f));
        var colors = Array.ConvertAll(
            stops, stop => (SKColor)ToColor("stop-color", stop.Text("stop-color") ?? "#000", stop.Number("stop-opacity", 1)));
        // Stretches the unit square over the shape: with a left edge of 10 and a width of 40, 0.5
        // lands on 30.
        var units = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? Matrix3x2.Identity
            : new(shape.Width, 0f, 0f, shape.Height, shape.Left, shape.Top);
        // The left factor applies first, so gradientTransform works in the gradient's own units.
        var matrix = SvgPainter.ToSkia(gradient.Transform("gradientTransform") * units);

        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(
                new(At("cx", 0.5f), At("cy", 0.5f)), At("r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateLinearGradient(
                new(At("x1", 0f), At("y1", 0f)), new(At("x2", 1f), At("y2", 0f)),
                colors, offsets, SKShaderTileMode.Clamp, matrix);

        float At(string name, float initial) => Fraction(gradient, name, initial);
    }

    public static SKColorF ToColor(string name, string text, float opacity)
    {
        Engine.Color color = SvgValues.Color(name, text);
        return new(color.R, color.G, color.B, opacity);
    }

    /// <summary>
    /// "50%" gives 0.5. Text without a percent sign goes to Number, which also supplies the initial
    /// value when the attribute is missing.
    /// </summary>
    static float Fraction(XElement element, string name, float initial) =>
        element.Text(name) is [.. var digits, '%'] && SvgValues.Numbers(digits) is [var percent]
            ? percent / 100f
            : element.Number(name, initial);
}
