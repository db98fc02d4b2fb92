/*
 * Turns SVG text into a Drawing. Read parses the text, the constructor checks the settings of the
 * root, and Visit walks the tree, handing each element the style of its parent. Paint flattens a
 * shape into contours, and Add places them on the canvas and appends to the shared list, so
 * document order becomes back to front.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Facetra.Baker.Svg;
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>Reads the small part of SVG that artworks are drawn in, and refuses the rest.</summary>
public sealed class SvgReader
{
    const int DefaultPieces = 200;
    const int MinPieces = 10;
    const int MaxPieces = 1000;

    /// <summary>How far an edge may stray from its curve at the default number of pieces. Fewer pieces, coarser curves.</summary>
    const double CurveTolerance = 0.42;

    /// <summary>Shapes may hang over the canvas, but this far out they are typing errors.</summary>
    const double MaxReach = 400;

    static readonly string[] Unsupported = ["style", "class", "opacity", "fill-opacity", "clip-path", "mask", "filter"];

    readonly List<Shape> shapes = [];
    readonly int pieces;

    SvgReader(XElement root)
    {
        pieces = (int)root.Number("data-pieces", DefaultPieces);
        if (pieces is < MinPieces or > MaxPieces) throw new BakeException($"data-pieces must be {MinPieces} to {MaxPieces}.");
        if (SvgValues.Numbers(root.Text("viewBox") ?? "") is not [0, 0, 100, 100])
            throw new BakeException("The viewBox must be \"0 0 100 100\".");
    }

    public static Drawing Read(string svg)
    {
        try
        {
            var root = XElement.Parse(svg, LoadOptions.SetLineInfo);
            var reader = new SvgReader(root);
            reader.Visit(root, SvgStyle.Initial, depth: 0);
            return new Drawing(reader.shapes, reader.pieces);
        }
        catch (XmlException error)
        {
            throw new BakeException(error.Message);
        }
    }

    void Visit(XElement element, SvgStyle inherited, int depth) => element.Visit(depth, Unsupported, () =>
    {
        var style = inherited.Within(element);
        switch (element.Name.LocalName)
        {
            case "defs" or "title" or "desc" or "metadata":
                break;
            case "svg" or "g":
                foreach (var child in element.Elements()) Visit(child, style, depth + 1);
                break;
            case "use":
                // The offset stands on the left and so applies first, inside the transform of the
                // use element: with a scale of 2, x = 10 moves the target by 20.
                var offset = Matrix3x2.CreateTranslation(element.Number("x"), element.Number("y"));
                Visit(element.UseTarget(), style with { Transform = offset * style.Transform }, depth + 1);
                break;
            default:
                Paint(element, style);
                break;
        }
    });

    void Paint(XElement element, SvgStyle style)
    {
        if (style is { Fill: null, Stroke: null }) throw new BakeException("The shape has neither a fill nor a stroke.");

        // Flattening happens before the transform, so the tolerance is divided by the scale. With
        // 800 pieces it is 0.42 * 0.5 = 0.21 on the canvas, or 0.105 in the units of a shape drawn
        // at double size.
        var tolerance = CurveTolerance * Math.Sqrt((double)DefaultPieces / pieces) / style.Scale;
        var contours = new Flattener(tolerance).Flatten(element);
        // The fill goes first so that the stroke covers it. Its contours share one outline, which
        // lets inner loops cut holes; strokes get an outline per contour, or their overlaps would
        // cancel out under the even-odd rule.
        if (style.Fill is { } fill) Add(contours.Select(contour => contour.Points), fill, style);
        if (style.Stroke is { } stroke)
            foreach (var contour in contours) Add(contour.Stroke(style.StrokeWidth, style.LineCap), stroke, style);
    }

    void Add(IEnumerable<Point[]> loops, Color32 color, SvgStyle style)
    {
        var outline = Outline.Around(loops.Where(loop => loop.Length > 2).Select(loop => Array.ConvertAll(loop, style.ToCanvas)));
        // Each corner starts one edge, so testing From covers them all. The negated All refuses
        // NaN too.
        if (!outline.Edges.All(edge => edge.From.Length < MaxReach))
            throw new BakeException("The shape lies far off the canvas.");

        shapes.Add(new Shape(outline, color, style.Relief));
    }
}
