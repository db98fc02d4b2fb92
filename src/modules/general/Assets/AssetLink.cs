/*
 * Resolves an identifier or path to a full path, then hands loading to one of two helpers:
 * AssetResource if the path yields a resource path, otherwise AssetStreaming if it yields a
 * streaming one. With neither there is no source, and loading does nothing. The link keeps no
 * loaded object itself; its getters load and then read from the helpers.
 */
namespace Modules.General;

/// <summary>A reference, by identifier or by project path, to either a resource or a streaming asset.</summary>
public class AssetLink(string? path = null) : Assets.Asset
{
    public const string RESOURCE_FOLDER = AssetResource.RESOURCE_FOLDER;
    public const string STREAMING_ASSETS_FOLDER = AssetStreaming.STREAMING_ASSETS_FOLDER;

    public string assetGUID = "";

    public AssetLink(EngineObject asset) : this() => SetAsset(asset);

    /// <summary>
    /// A given path wins over the identifier. The result is kept, even the empty text of an unknown
    /// identifier, so assetGUID must be set before the first read.
    /// </summary>
    public string FullPath => field ??= path.IsNullOrEmpty() ? GUIDMapper.GUIDToAssetPath(assetGUID) : path;
    public string Name => field ??= PathUtils.RemovePathExtension(FullPath).Split('/')[^1];
    public string ResourcePath => Resource.ResourcePath;
    public string StreamingAssetPath => Streaming.StreamingAssetPath;
    public string CachedWWWStreamingAssetPath => Streaming.CachedWWWStreamingAssetPath;

    public bool IsAssetExists => FullPath != "";
    public bool IsResource => ResourcePath != "";
    public bool IsStreamingAsset => StreamingAssetPath != "";
    public override bool IsLoaded => Source is { IsLoaded: true };

    AssetResource Resource => field ??= new(FullPath);
    /// <summary>
    /// AssetStreaming takes any path as it stands, so a path outside the folder is passed as null;
    /// otherwise IsStreamingAsset would be true for it.
    /// </summary>
    AssetStreaming Streaming => field ??= new(FullPath.Contains(STREAMING_ASSETS_FOLDER) ? FullPath : null);
    /// <summary>
    /// The order matters: a path that leads through both folders counts as a resource.
    /// </summary>
    Assets.Asset? Source => IsResource ? Resource : IsStreamingAsset ? Streaming : null;

    /// <summary>A hook for tools, which know an object's identifier. The running game does not.</summary>
    public virtual void SetAsset(EngineObject? asset) { }

    public override void Load() => Source?.Load();

    public override void LoadAsync(Action? callback)
    {
        // Without a source the callback still runs, at once, so that the callers of WhenLoaded get
        // their null.
        if (Source is { } source) source.LoadAsync(callback);
        else callback?.Invoke();
    }

    /// <summary>A template is only let go of, never unloaded.</summary>
    public override bool Unload()
    {
        // Null is not a Template either, so a streaming asset or an unloaded resource also takes
        // this way.
        if (Resource.Loaded is not Template) return Source?.Unload() ?? false;

        Resource.Forget();
        return false;
    }

    /// <summary>
    /// Null for a streaming asset, whose content comes from GetWWW instead.
    /// </summary>
    public Asset? GetAsset()
    {
        Load();
        return Resource.Loaded;
    }

    public WebRequest? GetWWW()
    {
        Load();
        return LoadedWWW;
    }

    public EngineObject? GetInstance() => GetAsset()?.Instantiate();
    public void GetAssetAsync(Action<Asset?> callback) => WhenLoaded(() => callback(Resource.Loaded));
    public void GetInstanceAsync(Action<EngineObject?> callback) => GetAssetAsync(asset => callback(asset?.Instantiate()));
    public void GetWWWAsync(Action<WebRequest?> callback) => WhenLoaded(() => callback(LoadedWWW));

    /// <summary>
    /// IsLoaded is asked first because Streaming.GetWWW loads by itself: after a failed load, or
    /// for a resource, it would start a blocking read.
    /// </summary>
    WebRequest? LoadedWWW => Streaming.IsLoaded ? Streaming.GetWWW() : null;
}
