/*
 * Resizes by mapping each target pixel back to a fractional source position, then reading,
 * blending or averaging there as the filter asks. The array methods touch no texture; the texture
 * methods pass them pixels and write the outcome back through Replace, which leaves the texture
 * alone when there is no result. The size handed out is therefore the texture's real one, which
 * can differ from the size requested.
 */
namespace Facetra;

/// <summary>Cropping and resizing, of pixel arrays (on any thread) and of textures.</summary>
public static class Texture2DExtensions
{
    /// <summary>Cuts the array down to the picture's centred square, and returns it.</summary>
    public static Color32[] CropToSquare(ref Color32[] colors, int texWidth, int texHeight, out int size)
    {
        size = Math.Min(texWidth, texHeight);
        CopyCentredSquare(colors, texWidth, texHeight, colors);
        // When the picture isn't square this makes a new array, and the caller's old one is left
        // with its front overwritten. A square picture keeps its array.
        Array.Resize(ref colors, size * size);
        return colors;
    }

    /// <summary>The target may be the source itself.</summary>
    public static void CopyCentredSquare(ReadOnlySpan<Color32> colors, int texWidth, int texHeight, Span<Color32> target)
    {
        var side = Math.Min(texWidth, texHeight);
        // For 6 by 4 pixels the side is 4 and the start is 1, so rows are read from 1, 7, 13 and
        // 19. An odd surplus column is lost on the right.
        var start = (texHeight - side) / 2 * texWidth + (texWidth - side) / 2;
        // Rows must go in ascending order: a target row ends no later than the next source row
        // begins, so cropping in place never overwrites pixels still to be read.
        for (var row = 0; row < side; row++) colors.Slice(start + row * texWidth, side).CopyTo(target[(row * side)..]);
    }

    /// <summary>A new array; null, with an error in the log, when asked to enlarge with the bilinear filter.</summary>
    public static Color32[]? ResizeTexture(
        Color32[] colors, int texWidth, int texHeight, ImageFilterMode pFilterMode, int width, int height)
    {
        if (pFilterMode == ImageFilterMode.Bilinear && (width > texWidth || height > texHeight))
        {
            Log.Error("RealResize: Do not use Bilinear filter while upscaling the texture!");
            return null;
        }

        var source = new Source(colors, texWidth, texHeight);
        // Half the source pixels that one target pixel spans. From 8 to 4 wide the reach is 1, so
        // column 1 sits at x = 2 and averages source columns 1 and 2.
        var (reachX, reachY) = (texWidth / 2d / width, texHeight / 2d / height);
        var resized = new Color32[width * height];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (x, y) = ((double)column * texWidth / width, (double)row * texHeight / height);
                // Rounding can land one past the edge: from 2 to 4 wide, column 3 sits at 1.5 and
                // rounds to 2, which At clamps to 1.
                resized[row * width + column] = pFilterMode switch
                {
                    ImageFilterMode.Nearest => source.At(Math.Round(x), Math.Round(y)),
                    ImageFilterMode.Bilinear => source.Blend(x, y),
                    _ => source.Average(x - reachX, x + reachX, y - reachY, y + reachY),
                };
            }
        }
        return resized;
    }

    /// <param name="size">The texture's size afterwards.</param>
    public static void RealResize(this Texture2D texture, ImageFilterMode pFilterMode, int width, int height, out Point2 size)
    {
        var resized = ResizeTexture(texture.Pixels, texture.Width, texture.Height, pFilterMode, width, height);
        size = texture.Replace(resized, width, height);
    }

    public static void RealResize(this Texture2D texture, ImageFilterMode pFilterMode, float pScale, out Point2 size)
    {
        size = new(texture.Width, texture.Height);
        if (pScale != 1f) texture.RealResize(pFilterMode, Scaled(texture.Width), Scaled(texture.Height), out size);

        // At least 1, so a tiny scale can't ask for an empty texture.
        int Scaled(int length) => Math.Max((int)MathF.Round(length * pScale), 1);
    }

    public static void ResizeAndCrop(this Texture2D texture, ImageFilterMode pFilterMode, int minSide, out Point2 size)
    {
        // Cropping works in place, so it gets a copy; otherwise the texture's own pixels would be
        // scrambled even when the resize then fails.
        Color32[] square = [.. texture.Pixels];
        CropToSquare(ref square, texture.Width, texture.Height, out var side);
        size = texture.Replace(ResizeTexture(square, side, side, pFilterMode, minSide, minSide), minSide, minSide);
    }

    static Point2 Replace(this Texture2D texture, Color32[]? pixels, int width, int height)
    {
        if (pixels is not null)
        {
            texture.Resize(width, height);
            // The pixels are fetched again after the resize, as the array has to match the new
            // size.
            pixels.CopyTo(texture.Pixels);
            texture.Apply();
        }
        return new(texture.Width, texture.Height);
    }

    readonly struct Source(Color32[] colors, int width, int height)
    {
        /// <summary>Each axis is clamped by itself, or an enlarged picture's left edge would show again on its right.</summary>
        public Color32 At(double x, double y) => colors[Math.Min((int)y, height - 1) * width + Math.Min((int)x, width - 1)];

        /// <summary>
        /// At y = 2.25 this mixes rows 2 and 3, with a weight of 0.25 on row 3. At a whole y both
        /// rows are the same.
        /// </summary>
        public Color Blend(double x, double y) => Color.Lerp(BlendRow(x, y), BlendRow(x, Math.Ceiling(y)), (float)(y % 1d));

        public Color32 Average(double left, double right, double bottom, double top)
        {
            var sum = new ColorSum();
            // A pixel partly inside the box counts in full, and the box holds at least one pixel
            // even when enlarging, so the mean is never taken over nothing.
            for (var y = Math.Max((int)bottom, 0); y < Math.Min(top, height); y++)
                for (var x = Math.Max((int)left, 0); x < Math.Min(right, width); x++) sum.Add(At(x, y));
            return sum.Mean;
        }

        Color BlendRow(double x, double y) => Color.Lerp(At(x, y), At(Math.Ceiling(x), y), (float)(x % 1d));
    }
}
