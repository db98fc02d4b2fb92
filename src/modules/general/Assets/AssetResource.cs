/*
 * Loads one engine resource by the part of its path below the folder, and holds it until Unload or
 * Forget. Load returns with the work done, while LoadAsync ends in a routine. Both fill the same
 * field, which the getters read through Loaded.
 */
namespace Modules.General;

/// <summary>A resource, by a project path that leads through "Resources/".</summary>
public class AssetResource(string? path) : Assets.Asset
{
    public const string RESOURCE_FOLDER = "Resources/";

    Asset? loadedAsset;

    public string FullPath { get; } = path ?? "";
    public string Name => Path.GetFileNameWithoutExtension(FullPath);
    /// <summary>
    /// "Assets/Resources/ui/icon.png" becomes "ui/icon"; a path outside the folder gives the empty
    /// text.
    /// </summary>
    public string ResourcePath => field ??= PathUtils.RemovePathExtension(PathBelow(RESOURCE_FOLDER, FullPath) ?? "");

    /// <summary>
    /// A reference that is set but no longer alive counts as not loaded, so the next Load fetches
    /// the resource again.
    /// </summary>
    public override bool IsLoaded => loadedAsset.IsAlive();

    internal Asset? Loaded => IsLoaded ? loadedAsset : null;

    public Asset? GetAsset()
    {
        Load();
        return Loaded;
    }

    public EngineObject? GetInstance() => GetAsset()?.Instantiate();
    public void GetAssetAsync(Action<Asset?> callback) => WhenLoaded(() => callback(Loaded));
    public void GetInstanceAsync(Action<EngineObject?> callback) => GetAssetAsync(asset => callback(asset?.Instantiate()));

    public override void Load()
    {
        if (!IsLoaded) loadedAsset = Resources.Load<Asset>(ResourcePath);
    }

    public override void LoadAsync(Action? callback)
    {
        if (IsLoaded) return;

        var request = Resources.LoadAsync(ResourcePath, typeof(Asset));
        request.StartRoutine(() =>
        {
            // The field must be set before the callback runs, since GetAssetAsync reads Loaded
            // inside it.
            loadedAsset = request.Asset;
            callback?.Invoke();
        });
    }

    public override bool Unload()
    {
        if (Loaded is not { } asset) return false;

        Resources.Unload(asset);
        Forget();
        return true;
    }

    /// <summary>
    /// Drops the reference without unloading the resource, which AssetLink needs for templates.
    /// </summary>
    internal void Forget() => loadedAsset = null;
}
