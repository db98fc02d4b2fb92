namespace Vantix.Presentation;

public sealed partial class tmBatchingManager
{
    const int MaxMeshNameLength = 120;

    /// <summary>Replaces the static batch objects below a root by merged meshes, for good.</summary>
    public void StaticBatch(Transform root)
    {
        tmManager.Instance?.Flush(root.SceneObject.GetComponentsInChildren<tmIRebuildable>());
        List<tmBatchedInstance> instances = [.. root.SceneObject.GetComponentsInChildren<tmBatchObject>()
            .Where(part => part.BatchingType == tmBatchingType.Static)
            .Select(part => BatchWithin(root, part))
            .OfType<tmBatchedInstance>()
            .Distinct()];
        Flush(int.MaxValue);
        NameMeshes(root, instances);

        List<tmBatchObject> sources = [.. instances.SelectMany(instance => instance.Parts)];
        List<Transform> merged = [.. instances.Select(instance => instance.Transform)];
        foreach (var instance in instances) instance.Freeze();
        foreach (var source in sources)
        {
            // An object that a merged mesh hangs under has to stay.
            if (merged.Exists(batch => batch.IsWithin(source.Transform))) source.Destroy();
            else source.SceneObject.Destroy();
        }
        GC.Collect();
    }

    static void NameMeshes(Transform root, List<tmBatchedInstance> instances)
    {
        HashSet<string> used = [];
        foreach (var mesh in instances.Select(instance => instance.Mesh))
        {
            var name = $"{root.Name}_{mesh.Name}".Replace("_Batch", "").Replace("_batch", "");
            name = name[..Math.Min(name.Length, MaxMeshNameLength)];
            mesh.Name = used.Add(name) ? name : $"{name}_{mesh.VertexCount}";
        }
    }

    /// <summary>A part that was batched elsewhere is fetched back, since that batch may hold others that are to stay.</summary>
    tmBatchedInstance? BatchWithin(Transform root, tmBatchObject part)
    {
        if (part.batchInstance?.Transform.IsWithin(root) == false) part.batchInstance.Remove(part);
        return part.batchInstance ?? BatchObject(part, part.root?.IsWithin(root) == true ? part.root : root, move: false);
    }
}
