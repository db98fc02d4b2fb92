using System.Runtime.InteropServices;
using SkiaSharp;

namespace Facetra.Engine;

public static partial class ImageCodec
{
    /// <summary>Reads a photo as a viewer would show it: in sRGB, upright by its EXIF orientation, and over white.</summary>
    /// <param name="maxShortSide">A photo whose shorter side is longer than this is halved until it fits.</param>
    /// <exception cref="InvalidDataException">It is no image, is damaged, or claims too many pixels.</exception>
    public static Texture2D DecodePhoto(ReadOnlySpan<byte> file, int maxShortSide)
    {
        using var codec = Open(file) ?? throw new InvalidDataException(Unreadable);

        // A JPEG or a WebP is quicker to read small. What the decoder can't shrink is thinned out afterwards.
        var size = codec.GetScaledDimensions(1f / Reduction(codec.Info.Size, maxShortSide));
        using var srgb = SKColorSpace.CreateSrgb();
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, srgb));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) throw new InvalidDataException(Unreadable);

        var stored = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        return SetUpright(stored, size, codec.EncodedOrigin, Reduction(size, maxShortSide));
    }

    static int Reduction(SKSizeI size, int maxShortSide)
    {
        var reduction = 1;
        while (Math.Min(size.Width, size.Height) / reduction > maxShortSide) reduction *= 2;
        return reduction;
    }

    static Texture2D SetUpright(ReadOnlySpan<Color32> stored, SKSizeI size, SKEncodedOrigin origin, int reduction)
    {
        // The steps through the stored pixels that lead right, and down, in the upright picture.
        var (column, row) = (1, size.Width);
        var (right, down) = origin switch
        {
            SKEncodedOrigin.TopRight => (-column, row),
            SKEncodedOrigin.BottomRight => (-column, -row),
            SKEncodedOrigin.BottomLeft => (column, -row),
            SKEncodedOrigin.LeftTop => (row, column),
            SKEncodedOrigin.RightTop => (-row, column),
            SKEncodedOrigin.RightBottom => (-row, -column),
            SKEncodedOrigin.LeftBottom => (row, -column),
            _ => (column, row),
        };
        var (width, height) = origin >= SKEncodedOrigin.LeftTop ? (size.Height, size.Width) : (size.Width, size.Height);
        var topLeft = Math.Max(-right, 0) * (width - 1) + Math.Max(-down, 0) * (height - 1);

        var photo = new Texture2D(width / reduction, height / reduction);
        for (var y = 0; y < photo.Height; y++)
        {
            var line = photo.Pixels.AsSpan((photo.Height - 1 - y) * photo.Width, photo.Width);
            CopyOverWhite(stored, topLeft + y * reduction * down, reduction * right, line);
        }
        return photo;
    }

    static void CopyOverWhite(ReadOnlySpan<Color32> premultiplied, int index, int step, Span<Color32> line)
    {
        // Four bytes at once: white fills what the alpha leaves in every channel, and none of them can overflow.
        var from = MemoryMarshal.Cast<Color32, uint>(premultiplied);
        foreach (ref var pixel in MemoryMarshal.Cast<Color32, uint>(line))
        {
            pixel = from[index] + (~from[index] >> 24) * 0x01010101;
            index += step;
        }
    }
}
