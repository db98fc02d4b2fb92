namespace Modules.General.Utilities;

/// <summary>Provides the launch screen's image, and the size to show it at.</summary>
public interface ISplashHelper
{
    /// <summary>In screen pixels; zero until an image has been loaded.</summary>
    Vector2 SplashSize { get; }

    Texture2D? LoadSplash(Texture2D? splashImage);
    void UnloadSplash(Texture2D? texture);
}
