namespace Facetra.Engine;

/// <summary>The screen that the game lays itself out on, in pixels from the lower left. Its size is fixed at launch.</summary>
public static class Display
{
    public static int Width => GameLoop.Host.Graphics.LayoutSize.Width;
    public static int Height => GameLoop.Host.Graphics.LayoutSize.Height;
    public static Vector2 Size => new(Width, Height);

    public static Orientation ScreenOrientation => Width > Height ? Orientation.LandscapeLeft : Orientation.Portrait;

    /// <summary>How the device is held, as its host reports it. A desktop never does.</summary>
    public static Orientation DeviceOrientation { get; set; }

    /// <summary>The orientations in which the screen may follow the device.</summary>
    public static Orientation AutoRotations { get; set; }

    /// <summary>A window has no notch.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>As if the window were a phone, whatever the monitor: nothing changes its size with the desktop's DPI.</summary>
    public static float Dpi => Height / PhoneHeightInInches;

    /// <summary>The real pixels behind the screen just now. Render textures and glyphs follow these, to stay sharp.</summary>
    public static (int Width, int Height) OutputSize => GameLoop.Host.Graphics.OutputSize;

    /// <summary>Real pixels per world unit, as the main camera shows them.</summary>
    public static float PixelsPerUnit => Camera.Main is { } camera ? OutputSize.Height / (2f * camera.OrthographicSize) : 1f;

    const float PhoneHeightInInches = 4.8f;
}
