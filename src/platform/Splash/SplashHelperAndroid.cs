using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.Utilities>;

namespace Modules.General.Utilities;

/// <summary>Goes on showing the package's own splash image, scaled as the system showed it.</summary>
public sealed class SplashHelperAndroid : ISplashHelper
{
    const string GetMetaDataMethodName = "UtilitiesGetMetaDataInt";
    const string SplashMetaDataKey = "facetra.splash-mode";
    const string SplashFile = "/res/drawable/splash.png";

    public Vector2 SplashSize { get; private set; }

    /// <summary>Blocks while it reads. Null when the image is missing or damaged.</summary>
    public Texture2D? LoadSplash(Texture2D? splashImage)
    {
        var package = PathUtils.RemoveLastPathComponent(App.Folders.Content);
        using var request = WebRequest.Get($"file://{package}{SplashFile}").Block();
        var texture = new Texture2D(4, 4);
        if (request.Error is not null || !ImageCodec.TryDecodeInto(texture, request.Bytes)) return null;

        SplashSize = SplashHelperUtility.Prepare(texture, Gateway.CallStatic<int>(GetMetaDataMethodName, SplashMetaDataKey));
        return texture;
    }

    public void UnloadSplash(Texture2D? texture) { }
}
