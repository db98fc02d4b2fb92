namespace Vantix.Presentation;

public abstract partial class pxkBaseMesh
{
    tmBatchObject? batchObject;
    bool batchObjectInitialized;

    /// <summary>The one on the same object, if any. It is looked for once.</summary>
    public tmBatchObject? BatchObject
    {
        get
        {
            if (!batchObjectInitialized && IsAttached) Link(GetComponent<tmBatchObject>());
            return batchObject.IsAlive() ? batchObject : null;
        }
    }

    public bool BatchObjectIsActive
    {
        get => BatchObject is { BatchingType: not tmBatchingType.None };
        set => BatchObject?.BatchingType = value ? tmBatchingType.Skinning : tmBatchingType.None;
    }

    /// <summary>To be called after every write to the mesh.</summary>
    public void MarkMeshModified() => SteadyBatchObject()?.MarkMeshModified();

    /// <summary>To be called after a change of the material or the sorting, which decide the batch.</summary>
    public void MarkMaterialModified() => SteadyBatchObject()?.Rebuild();

    /// <summary>Takes a batch object that came after the mesh was built.</summary>
    internal void Adopt(tmBatchObject newcomer)
    {
        if (!batchObjectInitialized || batchObject == newcomer) return;

        Link(newcomer);
        MarkMaterialModified();
    }

    protected void ShowMaterial(Material? material)
    {
        if (cachedRenderer.SharedMaterial == material) return;

        cachedRenderer.SharedMaterial = material;
        MarkMaterialModified();
    }

    void Link(tmBatchObject? found)
    {
        (batchObject, batchObjectInitialized) = (found, true);
        found?.forcedBatching = true;
    }

    /// <summary>Switches batching on or off, as there is something to draw. Null unless it was on and stays on.</summary>
    tmBatchObject? SteadyBatchObject()
    {
        if (BatchObject is not { } batched) return null;

        var canDraw = cachedMesh.IsAlive() && cachedRenderer.SharedMaterial.IsAlive();
        if (canDraw == BatchObjectIsActive) return canDraw ? batched : null;

        BatchObjectIsActive = canDraw;
        return null;
    }
}
