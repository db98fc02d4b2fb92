/*
 * Forwards each call to one SplashHelperEditor kept for this object's lifetime, so SplashSize
 * reflects the last non-null image loaded through this same instance.
 */
namespace Modules.General.Utilities;

/// <summary>The splash helper of this build.</summary>
public sealed class SplashHelper : ISplashHelper
{
    readonly ISplashHelper splashHelperImplementor = new SplashHelperEditor();

    public Vector2 SplashSize => splashHelperImplementor.SplashSize;

    public Texture2D? LoadSplash(Texture2D? splashImage) => splashHelperImplementor.LoadSplash(splashImage);
    public void UnloadSplash(Texture2D? texture) => splashHelperImplementor.UnloadSplash(texture);
}
