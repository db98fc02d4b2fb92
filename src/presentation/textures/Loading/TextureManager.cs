using Modules.General;

namespace Vantix.Presentation;

/// <summary>Image files as textures, at once or in the background. A missing or late image is a clear placeholder.</summary>
public static class TextureManager
{
    public const int PlaceholderSide = 4;

    /// <summary>The textures that wait for their image, by handle. A loader may answer on any thread, so it is locked.</summary>
    static readonly Dictionary<nint, Texture2D> loadingTextures = [];

    static ITextureLoader? externalLoader;
    static bool initialized;

    public readonly record struct TextureInfo(bool exist, int width, int height);

    static ITextureLoader? LoaderInUse => initialized ? externalLoader : null;

    public static void RegisterLoader(ITextureLoader? newLoader)
    {
        if (newLoader is null) return;

        LoaderInUse?.Deinit();
        (externalLoader, initialized) = (newLoader, false);
    }

    public static Texture2D LoadTexture(string imagePath, bool doMipMaps)
    {
        Initialize();
        if (LoaderInUse is { } loader)
            return LoadExternal(loader, imagePath, doMipMaps, loader.LoadTexture) ?? Placeholder(doMipMaps);

        var texture = Placeholder(doMipMaps);
        using var file = new AssetStreaming(imagePath);
        if (file.GetWWW() is { } image) ImageCodec.TryDecodeInto(texture, image.Bytes);
        return texture;
    }

    /// <summary>The texture gains its image, and its size, later. The placeholder is small whatever the preload size.</summary>
    public static Texture2D LoadTextureAsync(string imagePath, bool doMipMaps, int preloadWidth, int preloadHeight)
    {
        Initialize();
        lock (loadingTextures)
        {
            if (LoaderInUse is not { } loader) return ReadInBackground(imagePath, doMipMaps);

            return LoadExternal(loader, imagePath, doMipMaps, loader.LoadTextureAsync) is { } texture
                ? loadingTextures[texture.Handle] = texture
                : Placeholder(doMipMaps);
        }
    }

    /// <summary>Gives up the texture's load, and what a loader holds for it. Destroying it is up to the caller.</summary>
    public static void UnloadTexture(Texture2D? texture)
    {
        if (!texture.IsAlive()) return;

        lock (loadingTextures)
        {
            loadingTextures.Remove(texture.Handle);
            LoaderInUse?.ReleaseTexture(texture.Handle);
        }
    }

    public static void OnTextureLoad(nint textureID, nint newTexturePointer)
    {
        if (newTexturePointer == 0) return;

        // The main thread may be drawing the texture just now.
        MainThread.Post(() => TakePending(textureID)?.ShowExternal(newTexturePointer));
    }

    public static void OnTextureFail(nint textureID, nint newTexturePointer) => TakePending(textureID);

    internal static Texture2D Placeholder(bool doMipMaps) => new(PlaceholderSide, PlaceholderSide) { HasMipmaps = doMipMaps };

    static void Initialize()
    {
        if (!initialized) externalLoader?.Init(OnTextureLoad, OnTextureFail);
        initialized = true;
    }

    static Texture2D? LoadExternal(ITextureLoader loader, string imagePath, bool doMipMaps, Func<string, bool, nint> load)
    {
        if (loader.GetInfo(imagePath) is not { exist: true } info || load(imagePath, doMipMaps) is not (not 0 and var handle))
            return null;

        var texture = new Texture2D(info.width, info.height) { HasMipmaps = doMipMaps };
        texture.ShowExternal(handle);
        return texture;
    }

    static Texture2D ReadInBackground(string imagePath, bool doMipMaps)
    {
        var placeholder = Placeholder(doMipMaps);
        var handle = placeholder.Handle;
        loadingTextures[handle] = placeholder;

        var file = new AssetStreaming(imagePath);
        file.GetWWWAsync(image =>
        {
            if (TakePending(handle) is { } texture && image is not null) ImageCodec.TryDecodeInto(texture, image.Bytes);
            file.Unload();
        });
        return placeholder;
    }

    /// <summary>Ends a wait. Null when there was none, or when its texture is gone.</summary>
    static Texture2D? TakePending(nint handle)
    {
        lock (loadingTextures) return loadingTextures.Remove(handle, out var texture) && texture.IsAlive() ? texture : null;
    }
}
