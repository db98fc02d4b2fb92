/*
 * Turns a shape element into a path in the element's own coordinates, leaving transforms and paint
 * to SvgPainter. Missing coordinates and sizes count as zero, while unreadable ones throw. The
 * caller disposes of the path.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Facetra.Baker.Svg;

/// <summary>Reads the geometry of SVG's shape elements.</summary>
static class SvgShapes
{
    public static SKPath ToPath(XElement shape)
    {
        using var builder = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Text("d") ?? "") ?? throw new BakeException("The path data can't be read.");
            case "polygon" or "polyline":
                builder.AddPoly(Points(shape), close: shape.Name.LocalName == "polygon");
                break;
            case "line":
                builder.AddPoly([At("x1", "y1"), At("x2", "y2")], close: false);
                break;
            case "circle" or "ellipse":
                var (centre, radii) = (At("cx", "cy"), shape.Name.LocalName == "circle" ? At("r", "r") : At("rx", "ry"));
                // A centre of 12,12 and a radius of 5 give a square from 7,7 with sides of 10.
                builder.AddOval(SKRect.Create(centre - radii, new(radii + radii)));
                break;
            case "rect":
                // Either radius stands in for the other when it is missing; with neither, the
                // corners are sharp.
                var radius = shape.Number("rx", shape.Number("ry"));
                builder.AddRoundRect(SKRect.Create(At("x", "y"), new(At("width", "height"))), radius, shape.Number("ry", radius));
                break;
            case var name:
                throw new BakeException($"<{name}> is not supported.");
        }
        return builder.Detach();

        SKPoint At(string x, string y) => new(shape.Number(x), shape.Number(y));
    }

    /// <summary>
    /// "0,0 10,0 10,10" makes three points. An odd count, or fewer than four numbers, throws.
    /// </summary>
    public static SKPoint[] Points(XElement shape) =>
        SvgValues.Numbers(shape.Text("points") ?? "") is { Length: >= 4 } numbers && numbers.Length % 2 == 0
            ? [.. numbers.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))]
            : throw new BakeException("The points must be two or more pairs of numbers.");
}
