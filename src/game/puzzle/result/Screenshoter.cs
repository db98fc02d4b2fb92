namespace Mosaikon;

/// <summary>Takes a square picture of what its camera sees within its rectangle.</summary>
public sealed class Screenshoter : Component
{
    public const int Side = 1080;

    internal Camera _camera = null!;
    internal Tone backdrop;

    RenderTexture? _renderTex;
    Texture2D? _texture;

    /// <summary>Every call returns the same texture, with new pixels.</summary>
    public Texture2D Take()
    {
        _renderTex ??= PrepareCamera();
        _camera.BackgroundColor = backdrop.Current;
        _camera.Render();

        _texture ??= new(Side, Side) { Name = "Screenshot" };
        _texture.ReadPixels(_renderTex);
        return _texture;
    }

    protected override void OnDestroy()
    {
        _renderTex?.Destroy();
        _texture?.Destroy();
    }

    RenderTexture PrepareCamera()
    {
        _camera.OrthographicSize = Transform.TransformVector(new(SceneObject.Rect.Size, 0f)).Y / 2f;
        return _camera.TargetTexture = new(Side, Side, Graphics.ScreenSamples);
    }
}
