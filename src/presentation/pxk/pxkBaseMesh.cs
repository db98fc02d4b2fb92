namespace Vantix.Presentation;

/// <summary>The base of sprites and text meshes: a mesh of its own, and the filter and renderer that show it.</summary>
public abstract partial class pxkBaseMesh : Component
{
    Mesh? cachedMesh;

    /// <summary>While this is set, nothing snaps to whole units.</summary>
    public static bool globalDisableRoundShift { get; set; } = true;

    public bool isRoundShiftDisabled { get; set; } = true;

    /// <summary>How far the object stands from whole units.</summary>
    public Vector3 totalShift { get; private set; }

    public MeshFilter cachedMeshFilter => field.IsAlive() ? field : field = SceneObject.GetOrAddComponent<MeshFilter>();
    public MeshRenderer cachedRenderer => field.IsAlive() ? field : field = SceneObject.GetOrAddComponent<MeshRenderer>();
    public Mesh CachedMesh => cachedMesh ??= cachedMeshFilter.SharedMesh = new() { Name = Name };

    public int SortingOrder
    {
        get => isCreated ? cachedRenderer.SortingOrder : renderLayer;
        set
        {
            renderLayer = value;
            if (!IsAttached || cachedRenderer.SortingOrder == value) return;

            cachedRenderer.SortingOrder = value;
            MarkMaterialModified();
        }
    }

    /// <summary>The sorting order that was asked for, which may be before there is a renderer.</summary>
    protected virtual int renderLayer { get; set; }

    protected bool isCreated { get; private set; }

    protected abstract void RoundShiftChanged();

    protected Vector3 Snapped(Vector3 vertex) => isRoundShiftDisabled ? vertex : vertex.FloorVector() - totalShift;

    protected override void OnCreate()
    {
        SortingOrder = renderLayer;
        isCreated = true;
    }

    protected override void OnUpdate()
    {
        if (globalDisableRoundShift || isRoundShiftDisabled || !Transform.HasChanged) return;

        Transform.HasChanged = false;
        var shift = new Vector3(Transform.RoundShift(useSelfShift: true), 0f);
        if (shift == totalShift) return;

        totalShift = shift;
        RoundShiftChanged();
    }

    protected override void OnDestroy()
    {
        isCreated = false;
        if (GetComponent<MeshFilter>() is { } filter && filter.SharedMesh == cachedMesh) filter.SharedMesh = null;
        cachedMesh?.DestroyImmediately();
    }
}
