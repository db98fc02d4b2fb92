/*
 * Draws artworks into a grid of cells and returns it as PNG bytes. Each cell has the large picture
 * on the sheet's ground, with the caption and piece count below it on the left and the two tiles
 * on the right. The public Draw moves the canvas origin to each cell, so the private one works in
 * cell coordinates. The list must not be empty, or the column count divides by zero.
 */
using Facetra.Engine;
using SkiaSharp;

namespace Facetra.Baker.Artworks;

/// <summary>Artworks side by side for review: each one large, and at the size of a gallery tile on both grounds.</summary>
static class ContactSheet
{
    const int Large = 380;
    const int Tile = 110;
    const int CellHeight = Large + Tile;
    const int MaxColumns = 5;
    const int LineHeight = 22;
    /// <summary>
    /// The share of a box that a mesh's longer side fills: 334.4 of 380 pixels, which leaves 22.8
    /// on either side.
    /// </summary>
    const float Coverage = 0.88f;

    static readonly SKColor LightGround = new(0xF1, 0xF0, 0xFA);
    static readonly SKColor DarkGround = new(0x22, 0x1D, 0x31);

    public static byte[] Draw(IReadOnlyList<(string Caption, MeshFile Mesh)> artworks, bool isDark = false)
    {
        // Both divisions round up, which evens out the grid: 6 artworks give 2 rows and then 3
        // columns, not 5 and a lone sixth.
        var rows = (artworks.Count + MaxColumns - 1) / MaxColumns;
        var columns = (artworks.Count + rows - 1) / rows;
        using var bitmap = new SKBitmap(columns * Large, rows * CellHeight);
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = isDark ? LightGround : DarkGround };
        var ground = isDark ? DarkGround : LightGround;

        canvas.Clear(ground);
        foreach (var (index, (caption, mesh)) in artworks.Index())
        {
            // Replaces the matrix instead of adding to it, so each offset counts from the sheet's
            // corner. In 3 columns, index 4 lands at 380, 490.
            canvas.SetMatrix(SKMatrix.CreateTranslation(index % columns * Large, index / columns * CellHeight));
            Draw(canvas, mesh, SKRect.Create(Large, Large), ground);
            Draw(canvas, mesh, SKRect.Create(Large - 2 * Tile, Large, Tile, Tile), LightGround);
            Draw(canvas, mesh, SKRect.Create(Large - Tile, Large, Tile, Tile), DarkGround);
            foreach (var (line, text) in new[] { (1, caption), (2, $"{mesh.Triangles.Length / 3} pieces") })
                canvas.DrawText(text, LineHeight, Large + line * LineHeight, SKTextAlign.Left, font, ink);
        }

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.NoFilters, zLibLevel: 1))!;
        return png.ToArray();
    }

    static void Draw(SKCanvas canvas, MeshFile mesh, SKRect box, SKColor ground)
    {
        using var paint = new SKPaint { Color = ground };
        canvas.DrawRect(box, paint);

        // Relies on meshes being centred on the origin with ArtworkMesh.Size as their longer side.
        // Their y points up and the canvas's down, hence the minus below.
        var scale = box.Width * Coverage / ArtworkMesh.Size;
        var corners = Array.ConvertAll(mesh.Vertices, at => new SKPoint(box.MidX + at.X * scale, box.MidY - at.Y * scale));
        using var builder = new SKPathBuilder();

        // Hard edges first, or the ground would shine through the seams between smooth ones.
        foreach (var isSmooth in new[] { false, true })
        {
            // Takes every three vertices as one piece without reading the indices, which holds
            // because ArtworkMesh shares no vertices and gives all three corners one colour.
            for (var i = 0; i < corners.Length; i += 3)
            {
                builder.AddPoly(corners[i..(i + 3)], close: true);
                using var piece = builder.Detach();
                (paint.IsAntialias, paint.Color) = (isSmooth, new SKColor(mesh.Colors[i].R, mesh.Colors[i].G, mesh.Colors[i].B));
                canvas.DrawPath(piece, paint);
            }
        }
    }
}
