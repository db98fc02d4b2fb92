using System.Runtime.InteropServices;
using SkiaSharp;

namespace Facetra.Engine;

/// <summary>Image files to textures and back. It needs no device, so any thread may use it.</summary>
public static partial class ImageCodec
{
    /// <summary>More than any camera takes; a file that claims more is after our memory.</summary>
    public const long MaxPixels = 120_000_000;

    const string Unreadable = "The file is no image, or is damaged.";

    public static Texture2D Decode(ReadOnlySpan<byte> file)
    {
        var texture = new Texture2D(1, 1);
        return TryDecodeInto(texture, file) ? texture : throw new InvalidDataException(Unreadable);
    }

    /// <summary>Reads a PNG, JPEG or WebP into a texture. On failure the texture stays as it was.</summary>
    public static bool TryDecodeInto(Texture2D texture, ReadOnlySpan<byte> file)
    {
        using var codec = Open(file);
        if (codec is null) return false;

        using var bitmap = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return false;

        texture.Resize(bitmap.Width, bitmap.Height);
        CopyFlipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Pixels, bitmap.Width);
        texture.Apply();
        return true;
    }

    public static byte[] EncodePng(Texture2D texture)
    {
        using var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        CopyFlipped(texture.Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), texture.Width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKCodec? Open(ReadOnlySpan<byte> file)
    {
        if (file.IsEmpty) return null;

        using var data = SKData.CreateCopy(file); // The codec keeps its own hold on it.
        var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height <= MaxPixels) return codec;

        codec.Dispose();
        return null;
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (var row = 0; row < from.Length; row += width) from.Slice(row, width).CopyTo(to[(to.Length - row - width)..]);
    }
}
