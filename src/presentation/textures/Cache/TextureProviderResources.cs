/*
 * Loads a texture through Resources, at once or in a routine, and releases it by unloading the
 * asset instead of destroying it.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>A texture from the resources, in the format that it has there.</summary>
public sealed class TextureProviderResources(string url) : TextureProvider(url)
{
    Routine? loading;

    public override Texture2D? Load(string path, TextureFormat format, bool mipmaps) =>
        LoadAtOnce(() => Resources.Load<Texture2D>(path));

    protected override void StartLoading(string path, TextureFormat format, bool mipmaps)
    {
        var request = Resources.LoadAsync(path, typeof(Texture2D));
        // A missing asset, or one of another type, becomes null here, which Finish takes as a
        // failure.
        loading = request.StartRoutine(() => Finish(request.Asset as Texture2D));
    }

    protected override void StopLoading() => loading.StopRoutine();
    protected override void Free(Texture2D texture) => Resources.Unload(texture);
}
