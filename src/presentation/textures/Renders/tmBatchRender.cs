namespace Vantix.Presentation;

/// <summary>The render of a merged mesh, whose coordinates are in the atlas already.</summary>
public sealed class tmBatchRender : tmTextureRenderBase
{
    /// <summary>The finished meshes on show. One that is a resource is unloaded when nobody shows it.</summary>
    static readonly Dictionary<Mesh, int> meshRetainCount = [];

    Mesh? retainedMesh;

    public override void Rebuild()
    {
        UpdateMaterial();
        SetModifiedFlag(ModifiedFlags.None);
    }

    protected override void OnEnable()
    {
        RetainMesh();
        JoinCollections();
    }

    protected override void OnDisable()
    {
        ReleaseMesh();
        LeaveCollections();
    }

    void RetainMesh()
    {
        if (GetComponent<MeshFilter>() is not { SharedMesh: { IsReadable: false } shown } filter) return;

        if (!shown.IsAlive() && shown.ResourcePath is { } path) filter.SharedMesh = shown = Resources.Require<Mesh>(path);
        shown.IsReadable = false;
        meshRetainCount[shown] = meshRetainCount.GetValueOrDefault(shown) + 1;
        retainedMesh = shown;
    }

    void ReleaseMesh()
    {
        if (retainedMesh is not null && --meshRetainCount[retainedMesh] == 0)
        {
            meshRetainCount.Remove(retainedMesh);
            if (retainedMesh.ResourcePath is not null) Resources.Unload(retainedMesh);
        }
        retainedMesh = null;
    }
}
