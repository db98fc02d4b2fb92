namespace Modules.General;

/// <summary>
/// A file, read as it is. A path through "StreamingAssets/" means the content folder; any other stands as it is.
/// </summary>
public class AssetStreaming(string? path) : Assets.Asset
{
    public const string STREAMING_ASSETS_FOLDER = "StreamingAssets/";

    WebRequest? loadedWWW;
    WebRequest? running;

    public string FullPath { get; } = path ?? "";
    public string Name => Path.GetFileNameWithoutExtension(FullPath);

    public string StreamingAssetPath => field ??=
        PathBelow(STREAMING_ASSETS_FOLDER, FullPath) is { } below ? PathUtils.GetStreamingAssetsFile(below) : FullPath;

    public string CachedWWWStreamingAssetPath => field ??=
        StreamingAssetPath == "" ? "" : PathUtils.AppendWwwJarPrefix(PathUtils.AppendWwwFilePrefix(StreamingAssetPath));

    public override bool IsLoaded => loadedWWW is not null;

    /// <summary>Null when the file can't be read.</summary>
    public WebRequest? GetWWW()
    {
        Load();
        return loadedWWW;
    }

    public void GetWWWAsync(Action<WebRequest?> callback) => WhenLoaded(() => callback(loadedWWW));

    public override void Load()
    {
        if (!IsLoaded) Settle(Start().Block());
    }

    public override void LoadAsync(Action? callback)
    {
        if (IsLoaded) return;

        var request = Start();
        request.StartRoutine(() =>
        {
            Settle(request);
            callback?.Invoke();
        });
    }

    /// <summary>Also gives up a load that still runs; its callbacks then find nothing loaded.</summary>
    public override bool Unload()
    {
        var wasLoaded = IsLoaded;
        (running ?? loadedWWW)?.Dispose();
        running = loadedWWW = null;
        return wasLoaded;
    }

    WebRequest Start() => running ??= WebRequest.Get(CachedWWWStreamingAssetPath);

    void Settle(WebRequest request)
    {
        if (request != running) return;

        running = null;
        if (request.Error is null)
        {
            loadedWWW = request;
            return;
        }

        CustomDebug.LogError($"AssetLink Error WWW :: {request.Error}");
        request.Dispose();
    }
}
