/*
 * Holds the projection values that pxkCamera reads, partly from its own settings and partly from
 * those of its settings root.
 */
namespace Vantix.Presentation;

/// <summary>The projection of a <see cref="pxkCamera"/>.</summary>
public sealed class pxkCameraSettings
{
    public enum ProjectionType { Orthographic, Perspective }
    public enum OrthographicOrigin { BottomLeft, Center }
    public enum OrthographicType { PixelsPerMeter, OrthographicSize }
    public enum TransparencySortMode { ByDepth, ByDistance }

    public ProjectionType projection;
    public OrthographicType orthographicType;
    public OrthographicOrigin orthographicOrigin = OrthographicOrigin.Center;
    public TransparencySortMode transparencySortMode;
    /// <summary>
    /// Half the native height in world units: 960 with 1920 native pixels makes 1 unit per pixel.
    /// </summary>
    public float orthographicSize = 960f;
    public float orthographicPixelsPerMeter = 1f;
    public float fieldOfView = 60f;
    public Rect rect = Rect.Unit;
}
