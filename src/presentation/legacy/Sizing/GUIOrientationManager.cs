/*
 * Polls the display on creation and in each update, and turns a changed orientation into landscape
 * or portrait. RotateTo then does the work in a fixed order: it swaps the base resolution in the
 * cached settings if needed, stores the rotation, and raises the static event last, so that
 * listeners read the new values.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Watches which way up the screen is, and tells the layouts.</summary>
public sealed class GUIOrientationManager : SingletonComponent<GUIOrientationManager>
{
    static GUILayouterRotationType? currentRotationType;

    Orientation lastDeviceOrientation;
    Orientation lastScreenOrientation;

    public static event Action<GUILayouterRotationType>? OnDeviceOrientationChanged;

    /// <summary>
    /// Guessed from the display's pixels until the first RotateTo sets it; a square display counts
    /// as portrait.
    /// </summary>
    public static GUILayouterRotationType CurrentRotationType => currentRotationType ??=
        Display.Width > Display.Height ? GUILayouterRotationType.Landscape : GUILayouterRotationType.Portrait;

    public SizeHelperSettings CachedSizeHelperSettings => field ??= SizeHelperSettings.Instance;

    public void CheckOrientation()
    {
        if (Display.AutoRotations == Orientation.Unknown) Follow(ref lastScreenOrientation, Display.ScreenOrientation);
        else Follow(ref lastDeviceOrientation, Display.DeviceOrientation, Display.AutoRotations);
    }

    public void RotateToLandscape() => RotateTo(GUILayouterRotationType.Landscape);
    public void RotateToPortrait() => RotateTo(GUILayouterRotationType.Portrait);

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckOrientation();
    }

    protected override void OnUpdate() => CheckOrientation();

    void Follow(ref Orientation last, Orientation now, Orientation allowed = ~Orientation.Unknown)
    {
        if (now == last) return;

        last = now;
        // An orientation that matches neither pattern after the mask changes nothing, and the last
        // rotation stands.
        if ((now & allowed) is Orientation.LandscapeLeft or Orientation.LandscapeRight) RotateToLandscape();
        else if ((now & allowed) is Orientation.Portrait or Orientation.PortraitUpsideDown) RotateToPortrait();
    }

    void RotateTo(GUILayouterRotationType rotation)
    {
        var settings = CachedSizeHelperSettings;
        // Swaps only on a mismatch: 640 by 1136 becomes 1136 by 640 for landscape, and a second
        // landscape call leaves it alone.
        if (settings.baseWidth > settings.baseHeight != (rotation == GUILayouterRotationType.Landscape))
            (settings.baseWidth, settings.baseHeight) = (settings.baseHeight, settings.baseWidth);

        currentRotationType = rotation;
        // Raised even if the rotation is the same as before, as when landscape left becomes
        // landscape right.
        OnDeviceOrientationChanged?.Invoke(rotation);
    }
}
