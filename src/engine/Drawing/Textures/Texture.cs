namespace Facetra.Engine;

/// <summary>A picture that shaders can sample. It holds memory on the device until it is destroyed.</summary>
public abstract class Texture : Asset
{
    private protected Texture(int width, int height) => SetSize(width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;
    public WrapMode WrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>Gives the device's memory back, until the texture is used again.</summary>
    public void Release()
    {
        GameLoop.Host.Graphics.Release(this);
        OnReleased();
    }

    protected override void OnDestroy() => Release();

    private protected virtual void OnReleased() { }

    private protected void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }
}
