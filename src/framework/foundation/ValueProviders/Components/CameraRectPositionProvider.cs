namespace Vantix.ValueProviders;

/// <summary>The lower left corner of a camera's viewport.</summary>
public class CameraRectPositionProvider(object? obj) : ComponentValueProvider<Camera, Vector2>(obj)
{
    protected override Vector2 Read(Camera camera) => camera.Viewport.Min;
    protected override void Write(Camera camera, Vector2 value) => camera.Viewport = new(value, camera.Viewport.Size);
}
