namespace Modules.General.Utilities;

/// <summary>Shows the image that it is given, covering the screen.</summary>
public sealed class SplashHelperEditor : ISplashHelper
{
    public Vector2 SplashSize { get; private set; }

    public Texture2D? LoadSplash(Texture2D? splashImage)
    {
        if (splashImage is not null) SplashSize = SplashHelperUtility.Prepare(splashImage, SplashHelperUtility.FillScreen);
        return splashImage;
    }

    public void UnloadSplash(Texture2D? texture) { }
}
