namespace Facetra.Engine;

/// <summary>A texture whose pixels the game can read and write: rows from the bottom, alpha not premultiplied.</summary>
public sealed class Texture2D(int width, int height) : Texture(width, height)
{
    public Color32[] Pixels { get; private set; } = new Color32[width * height];

    /// <summary>Keeps the texture smooth when it is drawn smaller than it is.</summary>
    public bool HasMipmaps { get; set; }

    /// <summary>Rises with every <see cref="Apply"/>, which tells the device that its copy is old.</summary>
    public int Version { get; private set; }

    /// <summary>Makes changes to <see cref="Pixels"/> visible.</summary>
    public void Apply() => Version++;

    /// <summary>Gives the same texture another size. Its pixels are cleared.</summary>
    public void Resize(int width, int height)
    {
        SetSize(width, height);
        Pixels = new Color32[width * height];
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
}
