/*
 * Walks an SVG tree and draws it on the given canvas. Paint isolates an element's opacity and
 * transform, puts it on the stack and hands it to PaintContent, which either recurses into
 * children or fills and strokes a path. Fill and Stroke look up their attributes through the
 * stack, so they work only while the element is open.
 */
using System.Numerics;
using System.Xml.Linq;
using Facetra.Baker.Svg;
using SkiaSharp;

namespace Facetra.Baker.Sprites;

/// <summary>Draws the part of SVG that sprites are made of, and refuses the rest.</summary>
sealed class SvgPainter(SKCanvas canvas)
{
    /// <summary>
    /// Ignoring these would change the picture silently, so Visit throws when an element has one.
    /// </summary>
    static readonly string[] Unsupported = ["style", "class", "clip-path", "mask", "filter"];

    /// <summary>The elements that are being drawn, innermost first. Each inherits from the next.</summary>
    readonly Stack<XElement> open = [];

    /// <summary>
    /// The stack's size is the nesting depth, which lets Visit stop a &lt;use&gt; that leads back
    /// to itself.
    /// </summary>
    public void Paint(XElement element) => element.Visit(open.Count, Unsupported, () =>
    {
        using var layer = new SKPaint { ColorF = new(0f, 0f, 0f, element.Number("opacity", 1)) };
        // A layer blends the element as a whole, so its overlapping children don't show through
        // each other. Either way one Restore undoes it, along with the transform.
        _ = layer.ColorF.Alpha < 1f ? canvas.SaveLayer(layer) : canvas.Save();
        canvas.Concat(ToSkia(element.Transform()));
        open.Push(element);
        PaintContent(element);
        open.Pop();
        canvas.Restore();
    });

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence the swapped M12 and M21.
    /// </summary>
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    void PaintContent(XElement element)
    {
        switch (element.Name.LocalName)
        {
            // Nothing is drawn here; gradients are fetched by link when a brush needs them.
            case "defs" or "title" or "desc" or "metadata" or "linearGradient" or "radialGradient":
                break;
            case "svg" or "g":
                foreach (var child in element.Elements()) Paint(child);
                break;
            case "use":
                // The target is painted while <use> is open, so it inherits from <use> and not
                // from the place where it was defined.
                canvas.Translate(element.Number("x"), element.Number("y"));
                Paint(element.UseTarget());
                break;
            default:
                // Unknown elements get here too, and ToPath refuses them. The stroke comes second
                // to lie over the fill.
                using (var path = SvgShapes.ToPath(element))
                {
                    Fill(path);
                    Stroke(path);
                }
                break;
        }
    }

    void Fill(SKPath path)
    {
        using var paint = Brush("fill", "#000", path);
        if (Text("fill-rule") == "evenodd") path.FillType = SKPathFillType.EvenOdd;
        if (paint is not null) canvas.DrawPath(path, paint);
    }

    void Stroke(SKPath path)
    {
        using var paint = Brush("stroke", "none", path);
        if (paint is null) return;

        paint.IsStroke = true;
        paint.StrokeWidth = Number("stroke-width", 1);
        paint.StrokeCap = Choice<SKStrokeCap>("stroke-linecap");
        paint.StrokeJoin = Choice<SKStrokeJoin>("stroke-linejoin");
        // Skia wants an even number of lengths. Doubling turns "5 3 2" into 5 3 2 5 3 2, and
        // leaves the pattern of an even list unchanged.
        if (Text("stroke-dasharray") is { } dashes and not "none" && SvgValues.Numbers(dashes) is var lengths)
            paint.PathEffect = SKPathEffect.CreateDash([.. lengths, .. lengths], Number("stroke-dashoffset", 0));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Null means that nothing is to be drawn. Otherwise the caller disposes of the paint.
    /// </summary>
    SKPaint? Brush(string name, string initial, SKPath path)
    {
        var text = Text(name) ?? initial;
        if (text == "none") return null;

        var opacity = Number($"{name}-opacity", 1);
        // With a shader, only the alpha of the paint's colour counts, so black serves to carry the
        // opacity.
        return text.StartsWith("url(", StringComparison.Ordinal)
            ? new() { IsAntialias = true, ColorF = new(0f, 0f, 0f, opacity), Shader = Gradient(text[4..].TrimEnd(')'), path) }
            : new() { IsAntialias = true, ColorF = SvgGradients.ToColor(name, text, opacity) };
    }

    /// <summary>
    /// A missing attribute parses as "0", the enum's first value: a butt cap or a miter join, as in
    /// SVG.
    /// </summary>
    T Choice<T>(string name) where T : struct, Enum => Enum.TryParse<T>(Text(name) ?? "0", ignoreCase: true, out var choice)
        ? choice
        : throw new BakeException($"{name}=\"{Text(name)}\" is not supported.");

    SKShader Gradient(string link, SKPath path) => SvgGradients.ToShader(open.Peek().Follow(link), path.TightBounds);
    string? Text(string name) => Owner(name)?.Text(name);
    float Number(string name, float initial) => Owner(name)?.Number(name) ?? initial;
    /// <summary>
    /// The stack lists the innermost element first, so the nearest one that has the attribute wins.
    /// </summary>
    XElement? Owner(string name) => open.FirstOrDefault(element => element.Attribute(name) is not null);
}
