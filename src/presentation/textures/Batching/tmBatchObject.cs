namespace Vantix.Presentation;

/// <summary>Lets its object's mesh be drawn as a part of a merged one, instead of by its own renderer.</summary>
public sealed class tmBatchObject : Component
{
    /// <summary>What the batch hangs under, and moves with. Parts are merged only with others of the same root.</summary>
    public Transform? root;

    /// <summary>Its changes are merged in the same frame, however much else there is to merge.</summary>
    public bool forcedBatching;

    public tmBatchedInstance? batchInstance { get; internal set; }

    public tmBatchingType BatchingType
    {
        get;
        set
        {
            if (field == value) return;

            batchInstance?.Remove(this);
            field = value;
            Batch();
        }
    }

    public bool Batched
    {
        get;
        set
        {
            if (field != value) Renderer?.Enabled = !value;
            field = value;
        }
    }

    public Mesh? Mesh => SceneObject.ShownMesh;
    public Material? Material => Renderer?.SharedMaterial;
    public Renderer? Renderer => field.IsAlive() ? field : field = GetComponent<Renderer>();

    /// <summary>What it adds to its instance's count. The mesh may have changed since.</summary>
    internal int CountedVertices { get; set; }

    bool IsRemovable => BatchingType is tmBatchingType.Dynamic or tmBatchingType.Skinning;

    /// <summary>A texture render batches its object itself, once the material is ready.</summary>
    bool BatchesItself => IsRemovable && GetComponent<tmTextureRender>() is null;

    public void Batch()
    {
        if (IsActiveAndEnabled && BatchingType != tmBatchingType.None && tmSettings.Instance.batching)
            tmBatchingManager.Instance?.BatchObject(this, root, move: false);
    }

    public void Unbatch()
    {
        if (IsRemovable) batchInstance?.Remove(this);
    }

    public void Rebuild()
    {
        if (!IsRemovable) return;

        Unbatch();
        Batch();
    }

    public void MarkMeshModified() => batchInstance?.Modified = true;

    /// <summary>Chooses the type that suits the mesh.</summary>
    public void SetUp()
    {
        if (Renderer is SkinnedMeshRenderer) BatchingType = tmBatchingType.None;
        else if (Mesh?.VertexCount >= tmBatchingManager.DYNAMIC_BATCHING_LIMIT) BatchingType = tmBatchingType.Static;
        else (root, BatchingType) = (null, tmBatchingType.Dynamic);
    }

    /// <summary>A sprite that was built before we came has looked for us in vain.</summary>
    protected override void OnCreate() => GetComponent<pxkBaseMesh>()?.Adopt(this);

    protected override void OnEnable()
    {
        if (BatchesItself) Rebuild();
    }

    /// <summary>The manager may have been created after us.</summary>
    protected override void OnStart()
    {
        if (BatchesItself && batchInstance is null) Batch();
    }

    protected override void OnDisable() => Unbatch();
    protected override void OnDestroy() => batchInstance?.Remove(this);
}
