/*
 * Queues renders as they are marked and rebuilds them when the frame ends. Register fills a list,
 * which keeps the order, and a set, which stops a waiting render from being queued twice; Flush
 * empties both. Collections are looked up by platform path and cached while alive. Clear drops the
 * caches of collections, materials and meshes, but leaves the queue alone.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>
/// Finds collections, shares materials and meshes among the renders, and rebuilds those that changed in a frame.
/// </summary>
public sealed partial class tmManager : SingletonComponent<tmManager>
{
    readonly List<tmIRebuildable> modifiedRenders = [];
    readonly HashSet<tmIRebuildable> registered = [];
    readonly Dictionary<string, tmTextureCollectionPlatform> collectionMap = [];

    public static string stramingAssetsDirectory { get; set; } = "tmAtlases";

    /// <summary>Null unless a scene has one.</summary>
    public static new tmManager? Instance => InstanceIfExist;

    public bool hasNew => modifiedRenders.Count > 0;

    public static void PreloadAtlases(IEnumerable<tmResourceCollectionLink> links)
    {
        foreach (var link in links)
        {
            if (link.collection is not { } collection) continue;

            CustomDebug.LogFormat("Texture preload for {0}", collection.Name);
            collection.LoadTexture();
        }
    }

    public tmTextureCollectionPlatform? GetPlatformCollection(string guid, tmPlatform? platform)
    {
        var path = tmUtility.PathForPlatform(guid, platform);
        if (collectionMap.TryGetValue(path, out var known) && known.IsAlive()) return known;

        // A failed lookup is not cached, so the next call tries again.
        return tmUtility.ResourceLinkByGUID(path)?.collection is { } found ? collectionMap[path] = found : null;
    }

    /// <summary>
    /// Tries the wanted platform first, then the settings' platforms in their order. The query is
    /// lazy, so it loads no candidate after the first that is found.
    /// </summary>
    public tmTextureCollectionPlatform? GetPlatformCollectionWithFallback(string guid, tmPlatform? platform) =>
        tmSettings.Instance.texturePlatforms.Prepend(platform)
            .Select(candidate => GetPlatformCollection(guid, candidate))
            .FirstOrDefault(collection => collection is not null);

    /// <summary>Has the render rebuilt by the next flush.</summary>
    public void Register(tmIRebuildable render)
    {
        if (registered.Add(render)) modifiedRenders.Add(render);
    }

    public void Flush()
    {
        // The count is fixed beforehand: with three renders queued, a fourth that registers during
        // the loop stays behind RemoveRange(0, 3) and waits for the next flush.
        var count = modifiedRenders.Count;
        for (var i = 0; i < count; i++) Rebuild(modifiedRenders[i]);
        modifiedRenders.RemoveRange(0, count);
    }

    /// <summary>Rebuilds just these, ahead of their turn.</summary>
    public void Flush(IEnumerable<tmIRebuildable> renders)
    {
        foreach (var render in renders)
        {
            Rebuild(render);
            // This comes after the rebuild because a render that was not queued can register
            // itself while it rebuilds; that entry goes too.
            modifiedRenders.Remove(render);
        }
    }

    public void Clear()
    {
        ClearMaterials();
        mainTextureMap.Clear();
        lightmapMap.Clear();
        meshMap.Clear();
        destroyedMeshes.Clear();
        collectionMap.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var settings = tmSettings.Instance;
        if (settings.isAtlasesPreloadEnabled) PreloadAtlases(tmUtility.GetAllResourceLinks(settings.CurrentPlatform));
    }

    /// <summary>
    /// While the manager is disabled, renders still collect in the queue, and the first frame end
    /// after enabling deals with them.
    /// </summary>
    protected override void OnEnable() => GameLoop.FrameEnding += Flush;
    protected override void OnDisable() => GameLoop.FrameEnding -= Flush;

    /// <summary>What a render marks while it rebuilds, it also deals with, so it is let go of only afterwards.</summary>
    void Rebuild(tmIRebuildable render)
    {
        if (render is not EngineObject owned || owned.IsAlive()) Log.Guard(render.Rebuild);
        registered.Remove(render);
    }
}
