namespace Facetra.Engine;

/// <summary>A component that shows a mesh through a material.</summary>
public abstract class Renderer : Component
{
    Material? ownMaterial;

    /// <summary>
    /// As a renderer's <see cref="Overrides"/>, it makes a backdrop: in a window of another shape than the screen, that is
    /// enlarged until it covers the margins too.
    /// </summary>
    public static PropertyBlock CoveringWindow { get; } = new();

    /// <summary>Without one, nothing is drawn.</summary>
    public Material? SharedMaterial { get; set; }

    /// <summary>This renderer's own material, which dies with it: reading it copies the shared one, once.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = new(SharedMaterial ?? Material.Default);
            return ownMaterial;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Values that hold over the material's, for this renderer only.</summary>
    public PropertyBlock? Overrides { get; set; }

    public int SortingLayer { get; set; }

    /// <summary>A higher order is drawn later, whatever the depth. It is added to the order of the canvas above.</summary>
    public int SortingOrder { get; set; }

    public Bounds WorldBounds => (CurrentMesh?.Bounds ?? default).Transformed(MeshToWorld);

    /// <summary>What there is to draw now; null for nothing.</summary>
    protected internal abstract Mesh? CurrentMesh { get; }

    protected internal virtual ref readonly Matrix4x4 MeshToWorld => ref Transform.LocalToWorld;

    protected override void OnDestroy() => ownMaterial?.DestroyImmediately();

    private protected sealed override void RunningChanged(bool isRunning) => Graphics.CountRenderer(isRunning ? 1 : -1);
}
