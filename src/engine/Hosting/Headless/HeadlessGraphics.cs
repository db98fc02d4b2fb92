namespace Facetra.Engine;

/// <summary>Draws nothing, and tells whoever listens what it was asked to draw.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public event Action<DrawCall>? Drawn;

    /// <summary>A pass begins on a target (null for the screen), and with the colour that clears it first, if any.</summary>
    public event Action<RenderTexture?, Color?>? PassBegun;

    public (int Width, int Height) LayoutSize { get; set; } = (1080, 1920);
    public (int Width, int Height) OutputSize => LayoutSize;

    /// <summary>The targets and main textures that a real device would be holding memory for.</summary>
    public HashSet<Texture> HeldTextures { get; } = [];

    public void BeginPass(RenderTexture? target, Color? clear, Rect? area = null)
    {
        Hold(target);
        PassBegun?.Invoke(target, clear);
    }

    public void Draw(in DrawCall call)
    {
        if (call.TryGetProperty(PropertyId.MainTexture.Value, out var main)) Hold(main.Texture);
        Drawn?.Invoke(call);
    }

    /// <summary>There is nothing to compile.</summary>
    public bool Draws(Material material) => true;

    /// <summary>There is nothing to compile.</summary>
    public void Foresee(ForeseenDraw draw) { }

    public void ReadPixels(RenderTexture source, Span<Color32> pixels) => pixels.Clear();
    public void Release(Texture texture) => HeldTextures.Remove(texture);

    void Hold(Texture? texture)
    {
        if (texture.IsAlive()) HeldTextures.Add(texture);
    }
}
