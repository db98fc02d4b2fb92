namespace Vantix.Presentation;

/// <summary>The logical screen that layout cells measure in: the real one, scaled to a reference length.</summary>
public static class ScreenDimensions
{
    const float TallAspect = 1.9f;
    const float TallBonus = 1.1f;

    public static readonly Vector2 ANDROID_REFERENCE_SCREEN = new(2272f, 1280f);

    public static int Width => ToLogical(Display.Width);
    public static int Height => ToLogical(Display.Height);
    public static Vector2 Size => new(Width, Height);
    public static bool IsAndroidDeviceTall => Math.Min(Display.Width, Display.Height) * TallAspect <= LongerSide;
    public static float AndroidScreenMultiplier =>
        ANDROID_REFERENCE_SCREEN.X / LongerSide * (IsAndroidDeviceTall ? TallBonus : 1f);

    static int LongerSide => Math.Max(Display.Width, Display.Height);

    /// <summary>Always even, so that the middle is a whole pixel.</summary>
    static int ToLogical(int pixels)
    {
        var logical = (int)((pxkSystem.IsRetina ? 1f : 0.5f) * AndroidScreenMultiplier * pixels);
        return logical + logical % 2;
    }
}
