/*
 * Keeps a table from path to TextureProvider and forwards loads and unloads to the provider found
 * there, creating it on first request. Unloading empties a provider but leaves it in the table, so
 * a later load of that path reuses it.
 */
namespace Vantix.Presentation;

/// <summary>One texture for each path, loaded once and kept until it is unloaded.</summary>
public static class TextureCache
{
    static readonly Dictionary<string, TextureProvider> providers = [];

    public static bool HasIncompleteDownloads => providers.Values.Any(provider => provider.InProgress);

    public static Texture2D? LoadTexture(string path, TextureDataSource source, TextureFormat format, bool mipmaps) =>
        GetProviderForPath(path, source).Load(path, format, mipmaps);

    public static void LoadTextureAsync(
        string path, TextureDataSource source, TextureFormat format, bool mipmaps, Action<Texture2D?>? action) =>
        GetProviderForPath(path, source).LoadAsync(path, format, mipmaps, action);

    /// <summary>
    /// A path that was never requested is ignored, and no provider is created for it.
    /// </summary>
    public static void UnloadTexture(string path) => providers.GetValueOrDefault(path)?.UnloadTexture();

    public static void UnloadTexture(Texture2D texture)
    {
        // The table is keyed by path, so a texture has to be searched for. Unloading inside the
        // loop is possible because it changes the provider, not the dictionary.
        foreach (var provider in providers.Values)
            if (provider.Texture == texture) provider.UnloadTexture();
    }

    /// <summary>A path keeps the source that it was first asked for with.</summary>
    public static TextureProvider GetProviderForPath(string path, TextureDataSource source) =>
        providers.GetValueOrDefault(path) ?? (providers[path] = source switch
        {
            TextureDataSource.WWW => new TextureProviderWWW(path),
            TextureDataSource.Resources => new TextureProviderResources(path),
            TextureDataSource.StreamingAssets => new TextureProviderStream(path),
            _ => throw new ArgumentOutOfRangeException(nameof(source), source, "There is no such source of textures."),
        });

    /// <summary>
    /// Replaces the markers anywhere in the path, folders included. If the current platform is
    /// "4x", "icon2x" becomes "icon4x", which the second replacement leaves as it is.
    /// </summary>
    public static string PlatformPath(string path) =>
        path.Replace("2x", pxkSystem.CurrentPlatform).Replace("4x", pxkSystem.CurrentPlatform);
}
