/*
 * Sets up the camera on the same object from a native resolution, the screen's size and a chain of
 * inherited settings. UpdateProjection does the work, when the component is enabled and again in
 * each late update, so changed fields show in the next frame. The settings root supplies the
 * projection, native resolution and overrides, while the field of view, zoom and viewport are this
 * camera's own. The enabled cameras are also kept in a static list, through which others find the
 * one that draws a layer.
 */
using Modules.General;
using static Vantix.Presentation.pxkCameraSettings;

namespace Vantix.Presentation;

/// <summary>Drives the camera beside it so that a native resolution fits the screen.</summary>
public sealed class pxkCamera : Component
{
    /// <summary>
    /// Cameras join when enabled and leave only when destroyed, so a disabled one can still be
    /// found.
    /// </summary>
    static readonly List<pxkCamera> allCameras = [];
    static readonly pxkCameraResolutionOverride FitHeight = new();

    public pxkCameraSettings cameraSettings = new();

    /// <summary>The first that matches the screen holds. Without one, the native height fills it.</summary>
    public pxkCameraResolutionOverride[] resolutionOverride = [];

    public pxkCamera? inheritSettings;
    public int nativeResolutionWidth = 1080, nativeResolutionHeight = 1920;
    /// <summary>
    /// Divides both the orthographic size and the field of view, so 2 halves them; it must not be
    /// 0.
    /// </summary>
    public float zoomFactor = 1f;

    /// <summary>Draw into <see cref="viewportRegion"/>, which is in screen pixels.</summary>
    public bool viewportClippingEnabled;

    public Rect viewportRegion;

    /// <summary>For a tool's preview: frame the view as on a screen of <see cref="forceResolution"/> pixels.</summary>
    public bool forceResolutionInEditor;

    public Vector2 forceResolution = new(1080f, 1920f);

    /// <summary>The one that was enabled last.</summary>
    public static pxkCamera? inst { get; private set; }

    public Camera ScreenCamera => field.IsAlive() ? field : field = SceneObject.GetOrAddComponent<Camera>();
    /// <summary>
    /// Kept while the root is alive, so a later change to inheritSettings isn't noticed until then.
    /// </summary>
    public pxkCamera SettingsRoot => field.IsAlive() ? field : field = FindSettingsRoot();

    /// <summary>What an orthographic view shows, measured from the camera's object.</summary>
    public Rect ScreenExtents => new(ScreenCamera.ViewOffset - ScreenCamera.ViewSize / 2f, ScreenCamera.ViewSize);

    /// <summary>
    /// The mask has one bit for each layer: layer 5 matches if bit 5 is set. The first match in the
    /// list is returned.
    /// </summary>
    public static pxkCamera? CameraForLayer(int layer) =>
        allCameras.Find(camera => (camera.ScreenCamera.CullingMask >> layer & 1) != 0);

    /// <summary>World units per native pixel.</summary>
    public float GetSizeAtDistance(float distance) => SettingsRoot.cameraSettings switch
    {
        { projection: ProjectionType.Orthographic, orthographicType: OrthographicType.PixelsPerMeter } settings =>
            1f / settings.orthographicPixelsPerMeter,
        { projection: ProjectionType.Orthographic } settings =>
            2f * settings.orthographicSize / SettingsRoot.nativeResolutionHeight,
        { projection: ProjectionType.Perspective } =>
            2f * pxkPixelPerfectHelper.HalfHeightPerUnit(cameraSettings.fieldOfView) * distance
            / SettingsRoot.nativeResolutionHeight,
        _ => 1f,
    };

    protected override void OnEnable()
    {
        inst = this;
        allCameras.AddExclusive(this);
        UpdateProjection();
    }

    protected override void OnLateUpdate() => UpdateProjection();

    protected override void OnDestroy()
    {
        allCameras.Remove(this);
        if (inst == this) inst = null;
    }

    void UpdateProjection()
    {
        var (camera, root) = (ScreenCamera, SettingsRoot);
        // The region is in pixels but the viewport in fractions of the display: 540 of 1080 pixels
        // becomes 0.5.
        camera.Viewport = viewportClippingEnabled
            ? new(viewportRegion.Min / Display.Size, viewportRegion.Size / Display.Size)
            : cameraSettings.rect;
        camera.SortsByDistance = root.cameraSettings.transparencySortMode == TransparencySortMode.ByDistance;
        camera.IsOrthographic = root.cameraSettings.projection == ProjectionType.Orthographic;
        (camera.FieldOfView, camera.ViewOffset) = (cameraSettings.fieldOfView / zoomFactor, Vector2.Zero);
        // The rest only sizes and shifts an orthographic view; a perspective one has its offset
        // left at zero.
        if (!camera.IsOrthographic) return;

        var screen = forceResolutionInEditor ? forceResolution : camera.PixelSize;
        var native = new Vector2(root.nativeResolutionWidth, root.nativeResolutionHeight);
        var fit = root.FindOverride(screen);
        var unitsPerNativePixel = GetSizeAtDistance(0f);
        var unitsPerScreenPixel = unitsPerNativePixel / fit.GetScale(screen, native);
        // The size is half the view's height. With 1 unit per native pixel and 1920 native pixels
        // fitted by height to 2400, the scale is 1.25, a screen pixel is 0.8 units, and the size
        // is 1200 * 0.8 = 960.
        camera.OrthographicSize = screen.Y / 2f * unitsPerScreenPixel / zoomFactor;

        var half = native / 2f * unitsPerNativePixel;
        // The middle of the screen, measured from the native lower left corner. A centred fit puts
        // it at the native middle; otherwise it follows from where offsetPixels places that
        // corner.
        var center = fit.fitMode == pxkCameraResolutionOverride.FitMode.Center
            ? half
            : (screen / 2f - fit.offsetPixels) * unitsPerScreenPixel;
        camera.ViewOffset = root.cameraSettings.orthographicOrigin == OrthographicOrigin.BottomLeft ? center : center - half;
    }

    pxkCameraResolutionOverride FindOverride(Vector2 screen)
    {
        foreach (var candidate in resolutionOverride)
            if (candidate.Matches(screen)) return candidate;
        return FitHeight;
    }

    pxkCamera FindSettingsRoot()
    {
        // Remembering the cameras visited ends the walk when the settings inherit from each other
        // in a circle.
        HashSet<pxkCamera> seen = [this];
        var root = this;
        while (root.inheritSettings.IsAlive() && seen.Add(root.inheritSettings)) root = root.inheritSettings;
        return root;
    }
}
