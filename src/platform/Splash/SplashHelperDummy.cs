/*
 * Each member throws NotImplementedException, the SplashSize getter and UnloadSplash included, so
 * it suits only callers that never use it.
 */
namespace Modules.General.Utilities;

/// <summary>For systems that have no splash image.</summary>
public sealed class SplashHelperDummy : ISplashHelper
{
    public Vector2 SplashSize => throw new NotImplementedException();

    public Texture2D? LoadSplash(Texture2D? splashImage) => throw new NotImplementedException();
    public void UnloadSplash(Texture2D? texture) => throw new NotImplementedException();
}
