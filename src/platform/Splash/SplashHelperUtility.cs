namespace Modules.General.Utilities;

/// <summary>Scales a splash image to the screen, keeping its proportions.</summary>
public static class SplashHelperUtility
{
    public const int FitWithoutEnlarging = 0;
    public const int FitInside = 1;
    public const int FillScreen = 2;

    public static Vector2 CalculateSplashSize(Vector2 textureSize, int splashType)
    {
        var ratios = textureSize / Display.Size;
        return textureSize / splashType switch
        {
            FitWithoutEnlarging => MathF.Max(MathF.Max(ratios.X, ratios.Y), 1f),
            FitInside => MathF.Max(ratios.X, ratios.Y),
            FillScreen => MathF.Min(ratios.X, ratios.Y),
            _ => throw new NotImplementedException($"Splash type with value {splashType} not implemented!"),
        };
    }

    /// <summary>Keeps the image's edges from bleeding into each other, and gives the size to show it at.</summary>
    internal static Vector2 Prepare(Texture2D image, int splashType)
    {
        image.WrapMode = WrapMode.Clamp;
        return CalculateSplashSize(new(image.Width, image.Height), splashType);
    }
}
