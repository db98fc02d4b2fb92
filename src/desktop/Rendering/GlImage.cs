using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>The device's copy of a <see cref="Texture2D"/>, premultiplied so that filtering leaves no dark fringes.</summary>
sealed class GlImage(GL gl, Texture2D image) : GlTexture(gl, image)
{
    /// <summary>
    /// Pixels go up a strip of rows at a time, so that a large photo needs no second copy. Each thread that draws has its own.
    /// </summary>
    [ThreadStatic] static Color32[]? strip;

    (int Version, bool HasMipmaps)? uploaded;
    (int Width, int Height) allocated;

    protected override bool HasMipmaps => image.HasMipmaps;

    protected override void Refresh()
    {
        if (uploaded == (image.Version, HasMipmaps)) return;

        uploaded = (image.Version, HasMipmaps);
        if (allocated != (image.Width, image.Height)) Allocate();
        allocated = (image.Width, image.Height);

        var rowsPerStrip = Strip.Length / image.Width;
        if (rowsPerStrip == 0) throw new NotSupportedException($"The texture '{image.Name}' is too wide to be drawn.");

        for (var row = 0; row < image.Height; row += rowsPerStrip) Upload(row, Math.Min(rowsPerStrip, image.Height - row));
        if (HasMipmaps) Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    static Color32[] Strip => strip ??= new Color32[1 << 16];

    void Upload(int firstRow, int rows)
    {
        var strip = Strip.AsSpan(0, rows * image.Width);
        image.Pixels.AsSpan(firstRow * image.Width, strip.Length).CopyTo(strip);
        if (!image.IsPremultiplied) Premultiply(strip);

        Gl.TexSubImage2D<Color32>(
            GLEnum.Texture2D, 0, 0, firstRow, (uint)image.Width, (uint)rows, GLEnum.Rgba, GLEnum.UnsignedByte, strip);
    }

    /// <summary>Most of an atlas is either clear or solid.</summary>
    static void Premultiply(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A == 0) pixel = default;
            else if (pixel.A != byte.MaxValue)
                pixel = new(Scale(pixel.R, pixel.A), Scale(pixel.G, pixel.A), Scale(pixel.B, pixel.A), pixel.A);
        }
    }

    static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + byte.MaxValue / 2) / byte.MaxValue);
}
