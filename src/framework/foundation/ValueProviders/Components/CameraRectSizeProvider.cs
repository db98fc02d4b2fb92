/*
 * Reads and writes the size part of the viewport, and gives no provider where no live camera is
 * found.
 */
namespace Vantix.ValueProviders;

/// <summary>The size of a camera's viewport.</summary>
public class CameraRectSizeProvider(object? obj) : ComponentValueProvider<Camera, Vector2>(obj)
{
    public static CameraRectSizeProvider? Instantiate(object? obj, string? unused = null) =>
        IfFound(new CameraRectSizeProvider(obj));

    protected override Vector2 Read(Camera camera) => camera.Viewport.Size;
    /// <summary>
    /// The corner is read back and kept, so the viewport grows or shrinks from there.
    /// </summary>
    protected override void Write(Camera camera, Vector2 value) => camera.Viewport = new(camera.Viewport.Min, value);
}
