namespace Vantix.Presentation;

/// <summary>How the native resolution is put on screens of some size or shape.</summary>
public sealed class pxkCameraResolutionOverride
{
    const float AspectTolerance = 0.01f;

    public enum MatchByType { Resolution, AspectRatio, Wildcard }
    public enum AutoScaleMode { None, FitWidth, FitHeight, FitVisible }
    public enum FitMode { Constant, Center }

    public string name = "";
    public MatchByType matchBy = MatchByType.Wildcard;
    public int width, height;
    public float aspectRatioNumerator = 9f, aspectRatioDenominator = 16f;
    public AutoScaleMode autoScaleMode = AutoScaleMode.FitHeight;
    public FitMode fitMode = FitMode.Center;

    /// <summary>Screen pixels per native pixel, where that is not automatic.</summary>
    public float scale = 1f;

    /// <summary>Where the native lower left corner is on the screen, if it is not centred.</summary>
    public Vector2 offsetPixels;

    public bool Matches(Vector2 screen) => matchBy switch
    {
        MatchByType.Resolution => screen == new Vector2(width, height),
        MatchByType.AspectRatio =>
            MathF.Abs(screen.X / screen.Y - aspectRatioNumerator / aspectRatioDenominator) < AspectTolerance,
        _ => true,
    };

    public float GetScale(Vector2 screen, Vector2 native) => autoScaleMode switch
    {
        AutoScaleMode.FitWidth => screen.X / native.X,
        AutoScaleMode.FitHeight => screen.Y / native.Y,
        AutoScaleMode.FitVisible => MathF.Min(screen.X / native.X, screen.Y / native.Y),
        _ => scale,
    };
}
