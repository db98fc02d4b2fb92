/*
 * Checks a sprite's viewBox and slice borders, then records its shapes as a list of drawing
 * commands. Read is the way in, since the constructor is private, and it adds the file's name to
 * errors. Rasterize replays the recording at the density asked for, so curves are drawn anew
 * instead of pixels being stretched.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Facetra.Baker.Svg;
using SkiaSharp;

namespace Facetra.Baker.Sprites;

/// <summary>A sprite's SVG file: its size and slice borders in layout units, and its picture at any density.</summary>
sealed class SpriteDrawing
{
    readonly SKPicture picture;

    SpriteDrawing(string name, XElement root)
    {
        if (SvgValues.Numbers(root.Text("viewBox") ?? "") is not [var x, var y, >= 1 and var width, >= 1 and var height]
            || !float.IsInteger(width) || !float.IsInteger(height))
            throw new BakeException("The viewBox must be four numbers, with a whole width and height.");

        (Name, Size) = (name, new(width, height));
        (LeftBottomBorders, RightTopBorders) = SvgValues.Numbers(root.Text("data-slice") ?? "") switch
        {
            [] => (Size / 2f, Size / 2f),
            [var all] => (new(all), new(all)),
            [var top, var right, var bottom, var left] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new BakeException("data-slice must be one number, or four: top, right, bottom, left."),
        };
        // Borders may meet but not cross: in a width of 48, 24 and 24 pass, while 30 and 20 are
        // refused.
        if (Vector2.GreaterThanAny(LeftBottomBorders + RightTopBorders, Size))
            throw new BakeException("The borders of data-slice overlap.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        // Moves the viewBox's corner to the origin, where the recorded area starts.
        canvas.Translate(-x, -y);
        new SvgPainter(canvas).Paint(root);
        picture = recorder.EndRecording();
    }

    public string Name { get; }
    public Vector2 Size { get; }
    /// <summary>
    /// Without data-slice, both borders are half the size and meet in the middle.
    /// </summary>
    public Vector2 LeftBottomBorders { get; }
    public Vector2 RightTopBorders { get; }

    public static SpriteDrawing Read(string file)
    {
        try
        {
            // SetLineInfo keeps the line numbers that SvgTree.Visit puts into its errors.
            return new(Path.GetFileNameWithoutExtension(file), XElement.Load(file, LoadOptions.SetLineInfo));
        }
        catch (Exception error) when (error is XmlException or BakeException)
        {
            throw new BakeException($"{Path.GetFileName(file)}: {error.Message}");
        }
    }

    public SKImage Rasterize(float density)
    {
        // A size of 25 at density 1.5 gives 37.5, which becomes 38 pixels. The caller disposes of
        // the image.
        var pixels = Vector2.Round(Size * density);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(density);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
