/*
 * Downloads an image in a routine, decodes the response and passes the texture to Finish,
 * disposing of the request whether it completes or is stopped.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>A texture from a web address. It can only be loaded in the background.</summary>
public sealed class TextureProviderWWW(string url) : TextureProvider(url)
{
    WebRequest? download;
    Routine? loading;

    /// <summary>
    /// Never starts or stops a download; until one has succeeded, the call only logs an error.
    /// </summary>
    public override Texture2D? Load(string path, TextureFormat format, bool mipmaps)
    {
        if (!IsLoaded) CustomDebug.LogError("TextureProviderWWW.Load : cant load instatly from WWW");
        return Texture;
    }

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps)
    {
        var request = download = WebRequest.Get(path);
        loading = request.StartRoutine(() =>
        {
            var texture = TextureHelper.Decode(request, format, mipmaps, out var error);
            if (error is not null) CustomDebug.LogError($"Can't download texture by url : {path}\n{error}");
            // Comes after decoding, which needs the request, and before Finish, whose callbacks
            // may start a new download that this would otherwise stop.
            StopLoading();
            Finish(texture);
        });
    }

    protected override void StopLoading()
    {
        loading.StopRoutine();
        download?.Dispose();
        (loading, download) = (null, null);
    }
}
