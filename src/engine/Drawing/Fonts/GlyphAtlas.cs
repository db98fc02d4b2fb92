using SkiaSharp;

namespace Facetra.Engine;

/// <summary>A texture that is filled with outlines, shelf by shelf from the bottom.</summary>
sealed class GlyphAtlas
{
    const int FirstSide = 512;
    const int MaxSide = 4096;

    /// <summary>Clear pixels around a glyph, so that filtering fades its edge out and never reaches a neighbour.</summary>
    const int Padding = 2;

    int shelfBottom;
    int shelfTop;
    int shelfEnd;

    public Texture2D Texture { get; } = new(FirstSide, FirstSide);
    public bool CanGrow => Texture.Height < MaxSide;

    /// <summary>So full that the next few glyphs would mean another repacking.</summary>
    public bool IsCrowded => shelfTop > Texture.Height * 3 / 4;

    public void Clear()
    {
        Array.Clear(Texture.Pixels);
        Texture.Apply();
        shelfBottom = shelfTop = shelfEnd = 0;
    }

    /// <summary>Doubles the area. All glyphs are lost.</summary>
    public void Grow()
    {
        if (Texture.Width > Texture.Height) Texture.Resize(Texture.Width, Texture.Height * 2);
        else Texture.Resize(Texture.Width * 2, Texture.Height);
        Clear();
    }

    /// <summary>Draws an outline (y down) at a scale. The box is in pixels from the outline's origin, y up.</summary>
    public bool TryAdd(SKPath outline, float scale, out Rect box, out Rect textureArea)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, -scale).MapRect(outline.TightBounds), outwards: true);
        pixels.Inflate(Padding, Padding);
        box = new(pixels.Left, pixels.Top, pixels.Width, pixels.Height);
        textureArea = default;

        if (shelfEnd + pixels.Width > Texture.Width) (shelfBottom, shelfEnd) = (shelfTop, 0);
        if (pixels.Width > Texture.Width || shelfBottom + pixels.Height > Texture.Height) return false;

        Draw(outline, scale, pixels);
        var textureSize = new Vector2(Texture.Width, Texture.Height);
        textureArea = new(new Vector2(shelfEnd, shelfBottom) / textureSize, box.Size / textureSize);
        shelfEnd += pixels.Width;
        shelfTop = Math.Max(shelfTop, shelfBottom + pixels.Height);
        return true;
    }

    void Draw(SKPath outline, float scale, SKRectI pixels)
    {
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale, -scale);
        canvas.DrawPath(outline, paint);

        for (var y = 0; y < pixels.Height; y++)
        {
            var coverage = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, pixels.Width);
            var row = Texture.Pixels.AsSpan((shelfBottom + y) * Texture.Width + shelfEnd);
            for (var x = 0; x < coverage.Length; x++) row[x] = new(255, 255, 255, coverage[x]);
        }
        Texture.Apply();
    }
}
