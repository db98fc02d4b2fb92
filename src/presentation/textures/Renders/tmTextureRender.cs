/*
 * Follows the base rebuild with a rebuild of the batch object, if the render is active. Disabling
 * unbatches through the field, not the property, so it creates no batch object.
 */
namespace Vantix.Presentation;

/// <summary>The render of an ordinary mesh, which may be batched.</summary>
public class tmTextureRender : tmTextureRenderBase
{
    tmBatchObject? batchObject;

    public tmBatchObject BatchObject =>
        batchObject.IsAlive() ? batchObject : batchObject = SceneObject.GetOrAddComponent<tmBatchObject>();

    public override void Rebuild()
    {
        base.Rebuild();
        if (IsActiveAndEnabled) BatchObject.Rebuild();
    }

    protected override void OnEnable() => JoinCollections();

    protected override void OnDisable()
    {
        batchObject?.Unbatch();
        LeaveCollections();
    }
}
