namespace Vantix.ValueProviders;

/// <summary>Half the height of a camera's view.</summary>
public class CameraOrthographicSizeProvider(object? obj) : ComponentValueProvider<Camera, float>(obj)
{
    protected override float Read(Camera camera) => camera.OrthographicSize;
    protected override void Write(Camera camera, float value) => camera.OrthographicSize = value;
}
