using System.Numerics;
using Facetra.Engine;
using SkiaSharp;

namespace Facetra.Baker.Sprites;

/// <summary>Sprites packed on shelves, the tallest first, at the width that wastes least.</summary>
sealed class Atlas
{
    /// <summary>
    /// The margin around a sprite, in layout units. Its edge is repeated there, so no mipmap in use sees a neighbour.
    /// </summary>
    const int Padding = 4;

    /// <summary>Cells start and end on multiples of this, so that they stay on whole texels in the first mipmaps.</summary>
    const int Grid = 4;

    const int WidthStep = 32;
    const int MaxSide = 2048;

    readonly SpriteDrawing[] sprites;
    readonly SKRectI[] cells;
    readonly SKSizeI size;

    public Atlas(IEnumerable<SpriteDrawing> drawings)
    {
        sprites = [.. drawings.OrderByDescending(sprite => sprite.Size.Y)];
        cells = Enumerable.Range(1, MaxSide / WidthStep)
            .Select(steps => Pack(steps * WidthStep))
            .Where(packed => Extent(packed) is { Width: <= MaxSide, Height: <= MaxSide })
            .MinBy(packed => Extent(packed).Width * Extent(packed).Height)
            ?? throw new BakeException($"The sprites of this folder don't fit into {MaxSide} by {MaxSide} units.");
        size = Extent(cells);
    }

    public AtlasFile Index => new(new(size.Width, size.Height), [.. sprites.Zip(cells, Describe)]);

    public byte[] Paint(int density)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width * density, size.Height * density));
        foreach (var (sprite, cell) in sprites.Zip(cells))
        {
            var place = SKMatrix.CreateTranslation((cell.Left + Padding) * density, (cell.Top + Padding) * density);
            using var image = sprite.Rasterize(density);
            using var extruded = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, place);
            using var paint = new SKPaint { Shader = extruded };
            surface.Canvas.DrawRect(SKMatrix.CreateScale(density, density).MapRect(cell), paint);
        }
        using var picture = surface.Snapshot();
        return SpriteBaker.ToPng(picture);
    }

    SKRectI[] Pack(int width)
    {
        var (x, shelfTop, shelfBottom) = (0, 0, 0);
        return Array.ConvertAll(sprites, sprite =>
        {
            var (cellWidth, cellHeight) = (CellSide(sprite.Size.X), CellSide(sprite.Size.Y));
            if (x + cellWidth > width) (x, shelfTop) = (0, shelfBottom);

            var cell = SKRectI.Create(x, shelfTop, cellWidth, cellHeight);
            (x, shelfBottom) = (cell.Right, Math.Max(shelfBottom, cell.Bottom));
            return cell;
        });
    }

    /// <summary>Pictures count from the top, textures from the bottom.</summary>
    AtlasSprite Describe(SpriteDrawing sprite, SKRectI cell) => new(
        sprite.Name,
        new(new Vector2(cell.Left + Padding, size.Height - cell.Top - Padding - sprite.Size.Y), sprite.Size),
        sprite.LeftBottomBorders,
        sprite.RightTopBorders);

    static int CellSide(float side) => ((int)side + 2 * Padding + Grid - 1) / Grid * Grid;
    static SKSizeI Extent(SKRectI[] packed) => new(packed.Max(cell => cell.Right), packed.Max(cell => cell.Bottom));
}
