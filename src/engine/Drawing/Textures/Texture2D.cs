namespace Facetra.Engine;

/// <summary>A texture whose pixels the game can read and write: rows from the bottom, alpha not premultiplied.</summary>
public sealed partial class Texture2D(int width, int height) : Texture(width, height)
{
    public Color32[] Pixels { get; private set; } = new Color32[width * height];

    /// <summary>Keeps the texture smooth when it is drawn smaller than it is.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary><see cref="Apply"/> drops from the pixels what the format does not keep.</summary>
    public TextureFormat Format { get; init; }

    /// <summary>The four channels are unrelated values, so alpha must not scale the others. It shows after an apply.</summary>
    public bool HoldsData { get; set; }

    /// <summary>The device takes the pixels as they are: <see cref="Premultiply"/> has been at them, or they are data.</summary>
    public bool IsPremultiplied { get => field || HoldsData; private set; }

    /// <summary>Rises with every <see cref="Apply"/>, which tells the device that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Makes changes to <see cref="Pixels"/> visible.</summary>
    public void Apply()
    {
        if (Format is not (TextureFormat.RGBA32 or TextureFormat.ARGB32))
            foreach (ref var pixel in Pixels.AsSpan()) pixel = Reduced(pixel);
        Version++;
    }

    public void Premultiply()
    {
        if (IsPremultiplied) return;

        foreach (ref var pixel in Pixels.AsSpan())
            if ((Color)pixel is { A: < 1f } color) pixel = (color * color.A).WithAlpha(color.A);
        IsPremultiplied = true;
        Apply();
    }

    /// <summary>Gives the same texture another size. Its pixels are cleared.</summary>
    public void Resize(int width, int height)
    {
        SetSize(width, height);
        (Pixels, IsPremultiplied) = (new Color32[width * height], false);
        Apply();
    }

    /// <summary>Takes size and pixels from a render texture.</summary>
    public void ReadPixels(RenderTexture source)
    {
        if ((Width, Height) != (source.Width, source.Height)) Resize(source.Width, source.Height);

        GameLoop.Host.Graphics.ReadPixels(source, Pixels);
        foreach (ref var pixel in Pixels.AsSpan())
            if (pixel.A is > 0 and < 255) pixel = ((Color)pixel * (255f / pixel.A)).WithAlpha(pixel.A / 255f);
        Apply();
    }

    /// <summary>A channel's top bits, repeated so that black stays black and white stays white.</summary>
    static byte TopBits(byte channel, int bits) => (byte)(channel & 0xFF << 8 - bits | channel >> bits);

    Color32 Reduced(Color32 pixel) => Format switch
    {
        TextureFormat.Alpha8 => Color32.White with { A = pixel.A },
        TextureFormat.RGB565 => new(TopBits(pixel.R, 5), TopBits(pixel.G, 6), TopBits(pixel.B, 5)),
        _ => pixel with { A = byte.MaxValue },
    };
}
