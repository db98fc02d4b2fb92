using Modules.General;

namespace Vantix.Presentation;

/// <summary>Sorts batch objects into instances, and merges the instances that changed at the end of each frame.</summary>
public sealed partial class tmBatchingManager : SingletonComponent<tmBatchingManager>
{
    /// <summary>A mesh of this many vertices is too large to be merged again and again.</summary>
    public const int DYNAMIC_BATCHING_LIMIT = 1024;

    public const int VERTEX_LIMIT = 65535;

    readonly Dictionary<Key, List<tmBatchedInstance>> batchTable = [];
    readonly List<tmBatchedInstance> modifiedBatchInstances = [];

    /// <summary>What parts must have in common to look the same merged as apart.</summary>
    readonly record struct Key(
        Transform Root, Material Material, tmBatchingType Type, int Layer, int SortingLayer, int SortingOrder);

    /// <summary>Null unless a scene has one.</summary>
    public static new tmBatchingManager? Instance => InstanceIfExist;

    public static void Unbatch(Transform root)
    {
        foreach (var instance in root.SceneObject.GetComponentsInChildren<tmBatchedInstance>(includeInactive: true))
            instance.Clear();
    }

    /// <summary>The instance that took the object; null for one that can't be batched.</summary>
    public tmBatchedInstance? BatchObject(tmBatchObject bo, Transform? root, bool move)
    {
        var (isTaken, lacksMesh, lacksMaterial) = (bo.batchInstance is not null, !bo.Mesh.IsAlive(), !bo.Material.IsAlive());
        if (isTaken || lacksMesh || lacksMaterial)
        {
            CustomDebug.LogWarning(
                $"invalid batch object : {bo.Name}  reason: instance:{isTaken}, mesh:{lacksMesh}, material:{lacksMaterial}");
            return null;
        }

        if (!root.IsAlive()) (root, move) = (Transform, true);
        var own = bo.Renderer!;
        var key = new Key(root, bo.Material!, bo.BatchingType, bo.SceneObject.Layer, own.SortingLayer, own.SortingOrder);
        var instance = batchTable.GetValueOrDefault(key)?.Find(found => found.CanAdd(bo)) ?? CreateInstance(key, bo);
        instance.shouldMove |= move;
        instance.Add(bo);
        return instance;
    }

    /// <summary>Merges the longest-waiting instances until the limit is reached. Forced ones are free, and never wait.</summary>
    public void Flush(int vertexLimit)
    {
        var (vertices, waiting) = (0L, 0);
        for (var i = 0; i < modifiedBatchInstances.Count; i++)
        {
            var instance = modifiedBatchInstances[i];
            if (!instance.IsAlive() || !instance.Modified) continue;

            if (instance.ForcedBatching || vertices < vertexLimit)
            {
                instance.Recombine();
                if (!instance.ForcedBatching) vertices += instance.vertexCount;
            }
            else modifiedBatchInstances[waiting++] = instance;
        }
        modifiedBatchInstances.RemoveRange(waiting, modifiedBatchInstances.Count - waiting);
    }

    internal void Register(tmBatchedInstance instance) => modifiedBatchInstances.Add(instance);

    protected override void OnEnable() => GameLoop.FrameEnding += EndFrame;
    protected override void OnDisable() => GameLoop.FrameEnding -= EndFrame;

    static tmBatchRender RenderLike(tmTextureRender source) => new()
    {
        MainTexCollection = source.MainTexCollection,
        LightmapCollection = source.LightmapCollection,
        MainTextureID = source.MainTextureID,
        LightmapTextureID = source.LightmapTextureID,
        Material = source.Material,
    };

    void EndFrame()
    {
        // Renders first, whichever manager came first: they decide what is batched.
        tmManager.Instance?.Flush();
        foreach (var instances in batchTable.Values)
            foreach (var instance in instances) instance.FollowParts();
        Flush(VERTEX_LIMIT);
    }

    tmBatchedInstance CreateInstance(Key key, tmBatchObject first)
    {
        var isSkinned = key.Type == tmBatchingType.Skinning;
        var materialName = key.Material.Name.Replace(pxkSpriteCollectionData.internalResourcePrefix, "");
        var owner = new SceneObject($"Batch_{key.Root.Name}_{materialName}_{isSkinned}") { Layer = key.Layer };
        owner.Transform.SetParent(key.Root, keepWorldPlacement: false);

        var instance = owner.Add(isSkinned ? new tmSkinnedBatchedInstance() : new tmBatchedInstance());
        var renderer = instance.Renderer;
        renderer.SharedMaterial = key.Material;
        (renderer.SortingLayer, renderer.SortingOrder) = (key.SortingLayer, key.SortingOrder);
        if (first.GetComponent<tmTextureRender>() is { } render) owner.Add(RenderLike(render));

        var siblings = batchTable.GetValueOrDefault(key) ?? (batchTable[key] = []);
        siblings.Add(instance);
        instance.OnDestroyEvent += gone =>
        {
            siblings.Remove(gone);
            if (siblings.Count == 0) batchTable.Remove(key);
        };
        return instance;
    }
}
