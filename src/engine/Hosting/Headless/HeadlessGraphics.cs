namespace Facetra.Engine;

/// <summary>Draws nothing, and tells whoever listens what it was asked to draw.</summary>
public sealed class HeadlessGraphics : IGraphicsDevice
{
    public event Action<DrawCall>? Drawn;

    public (int Width, int Height) LayoutSize { get; set; } = (1080, 1920);
    public (int Width, int Height) OutputSize => LayoutSize;

    public void BeginPass(RenderTexture? target, Color? clear) { }
    public void Draw(in DrawCall call) => Drawn?.Invoke(call);
    public void ReadPixels(RenderTexture source, Span<Color32> pixels) => pixels.Clear();
    public void Release(Texture texture) { }
}
