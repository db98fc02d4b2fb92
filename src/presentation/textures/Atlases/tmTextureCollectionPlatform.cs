/*
 * Counts the renders that use a collection and loads or releases its atlas to match. Add and
 * Remove change RetainCount, whose setter starts a load when it leaves zero and schedules an
 * unload when it returns there. A load ends in TextureDidLoaded, at once or later, which stores
 * the atlas and tells the manager. The unload waits for FrameEnding and is called off by a new
 * load request. A static counter tracks how many collections are waiting.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>One platform's variant of a collection. Its atlas is loaded for as long as a render uses it.</summary>
public sealed class tmTextureCollectionPlatform : tmTextureCollectionBase
{
    /// <summary>
    /// Being a set, it makes repeated calls harmless: a render added twice counts once, and one
    /// removed twice is subtracted once.
    /// </summary>
    readonly HashSet<tmTextureRenderBase> renderRefs = [];
    bool isWaitingForAtlas;

    public tmPlatform? platform;
    public string atlasAssetGUID = "";
    public string assetPath = "";

    public static int CollectionWaitingForLoadCount { get; private set; }

    public Texture2D? atlas { get; private set; }

    public int RetainCount
    {
        get;
        set
        {
            // The count is stored after this call, so code that runs inside LoadTexture still
            // reads the old value.
            if (field == 0 && value > 0) LoadTexture();
            else if (field > 0 && value == 0) UnloadTexture();
            field = value;
        }
    }

    string AtlasPath =>
        useStreamingAssets ? PathUtils.GetStreamingAssetsFile($"{tmManager.stramingAssetsDirectory}/{assetPath}") : assetPath;

    /// <summary>
    /// Changes the collection itself and returns the same one, so "+=" works on a field; with null
    /// nothing is registered.
    /// </summary>
    public static tmTextureCollectionPlatform? operator +(tmTextureCollectionPlatform? collection, tmTextureRenderBase render)
    {
        collection?.Add(render);
        return collection;
    }

    public static tmTextureCollectionPlatform? operator -(tmTextureCollectionPlatform? collection, tmTextureRenderBase render)
    {
        collection?.Remove(render);
        return collection;
    }

    public void Add(tmTextureRenderBase render)
    {
        if (renderRefs.Add(render)) RetainCount++;
    }

    public void Remove(tmTextureRenderBase render)
    {
        if (renderRefs.Remove(render)) RetainCount--;
    }

    public void LoadTexture()
    {
        // Calls off an unload scheduled earlier in this frame; the atlas is then still alive and
        // needs no new load.
        GameLoop.FrameEnding -= UnloadIfUnused;
        if (atlas.IsAlive()) return;

        var source = useStreamingAssets ? TextureDataSource.StreamingAssets : TextureDataSource.Resources;
        var (format, mipmaps) = (importSettings.format, importSettings.generateMipMaps);
        // Set before loading, because an immediate load calls TextureDidLoaded before this method
        // returns.
        SetWaiting(true);
        if (tmSettings.Instance.isImmediateTextureLoadEnabled)
            TextureDidLoaded(TextureCache.LoadTexture(AtlasPath, source, format, mipmaps));
        else
            TextureCache.LoadTextureAsync(AtlasPath, source, format, mipmaps, TextureDidLoaded);
    }

    /// <summary>Waits for the end of the frame, since another render may want the atlas before then.</summary>
    public void UnloadTexture()
    {
        // With unloading switched off, the atlas stays, and the next LoadTexture finds it alive.
        if (tmSettings.Instance.isAtlasesUnloadEnabled) GameLoop.FrameEnding += UnloadIfUnused;
    }

    void TextureDidLoaded(Texture2D? texture)
    {
        // The wait ends even if the texture is null, so the counter does not stay raised.
        SetWaiting(false);
        atlas = texture;
        tmManager.Instance?.TextureLoadedForCollection(this);
    }

    /// <summary>Also gives up a load that still runs.</summary>
    void UnloadIfUnused()
    {
        // Runs once for each request; without this it would be called again in later frames.
        GameLoop.FrameEnding -= UnloadIfUnused;
        if (RetainCount != 0) return;

        // The manager is told while the atlas is still set, so it can still reach the texture.
        tmManager.Instance?.TextureWillUnloadForCollection(this);
        SetWaiting(false);
        atlas = null;
        TextureCache.UnloadTexture(AtlasPath);
    }

    void SetWaiting(bool isWaiting)
    {
        // Only a real change moves the shared counter, so a repeated call with the same value does
        // not count twice.
        if (isWaiting != isWaitingForAtlas) CollectionWaitingForLoadCount += isWaiting ? 1 : -1;
        isWaitingForAtlas = isWaiting;
    }
}
