/*
 * Builds a polygon's mesh and material on demand: the setters store values and raise flags in
 * _dirty, and UpdateView, run by OnUpdate, does only the work that is flagged. OnCreate forces
 * both steps, so the filter and renderer are set up even if nothing was assigned. The component
 * owns its mesh and its private material copy, and destroys both in OnDestroy.
 */
namespace Vantix.Geometry;

/// <summary>One filled polygon, drawn from its outline. Changes show in the next frame.</summary>
public sealed class PolygonMesh : Component
{
    public const string MaterialPath = "Materials/PolygonMesh";

    public Material? Material;

    Vector3[]? _vertices;
    int[] _triangles = [];
    Color _color = Color.White;
    PolygonColorMode _colorMode;
    Mesh? _mesh;
    DirtyFlags _dirty;
    Material? privateMaterial;

    [Flags]
    enum DirtyFlags { None = 0, UpdateMesh = 1, UpdateMaterial = 2 }

    /// <summary>The outline. Reading gives a copy.</summary>
    public Vector3[]? Vertices
    {
        get => _vertices?.ToArray();
        set
        {
            // The caller's array itself is kept and triangulated here, so after changing a point
            // inside it, assign the outline again.
            _vertices = value;
            _triangles = Triangulator.Triangulate(value ?? [], 0);
            _dirty |= DirtyFlags.UpdateMesh;
        }
    }

    public int[]? Triangles => _vertices is null ? null : [.. _triangles];

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            _dirty |= _colorMode == PolygonColorMode.Material ? DirtyFlags.UpdateMaterial : DirtyFlags.UpdateMesh;
        }
    }

    public PolygonColorMode ColorMode
    {
        get => _colorMode;
        set
        {
            if (value == _colorMode) return;

            DropPrivateMaterial();
            _colorMode = value;
            // The colour moves between vertices and material, so both are rebuilt.
            _dirty |= DirtyFlags.UpdateMesh | DirtyFlags.UpdateMaterial;
        }
    }

    /// <summary>
    /// Measured on the mesh last built, so a new outline counts only after UpdateMesh.
    /// </summary>
    public Vector3 Size => _mesh?.Bounds.Size ?? Vector3.Zero;
    public MeshFilter Filter => field ??= SceneObject.GetOrAddComponent<MeshFilter>();
    public MeshRenderer Renderer => field ??= SceneObject.GetOrAddComponent<MeshRenderer>();

    public void UpdateView()
    {
        UpdateMesh(force: false);
        UpdateMaterial(force: false);
    }

    public void UpdateMesh(bool force)
    {
        // TakeFlag stands first so that a forced update clears the flag too; otherwise the next
        // frame would repeat the work.
        if (!TakeFlag(DirtyFlags.UpdateMesh) && !force) return;

        var count = _vertices?.Length ?? 0;
        Filter.SharedMesh = _mesh ??= new();
        _mesh.Clear();
        _mesh.Vertices = _vertices;
        _mesh.UV = new Vector2[count];
        _mesh.Triangles = _triangles;
        if (_colorMode == PolygonColorMode.Mesh) _mesh.Colors = [.. Enumerable.Repeat<Color32>(_color, count)];
    }

    public void UpdateMaterial(bool force)
    {
        if (!TakeFlag(DirtyFlags.UpdateMaterial) && !force) return;

        Material ??= Resources.Require<Material>(MaterialPath);
        if (_colorMode == PolygonColorMode.Material)
        {
            // Also after a change of mode, or the colour would go to every polygon that shares the material.
            if (Material != privateMaterial) Material = privateMaterial = new(Material);
            Material.Color = _color;
        }
        Renderer.SharedMaterial = Material;
    }

    protected override void OnCreate()
    {
        UpdateMesh(force: true);
        UpdateMaterial(force: true);
    }

    protected override void OnUpdate() => UpdateView();

    protected override void OnDestroy()
    {
        _mesh?.Destroy();
        DropPrivateMaterial();
    }

    bool TakeFlag(DirtyFlags flag)
    {
        var wasSet = (_dirty & flag) != 0;
        _dirty &= ~flag;
        return wasSet;
    }

    void DropPrivateMaterial()
    {
        // Compared before the copy is destroyed: a material set from outside stays, while a
        // private one is let go, so that UpdateMaterial loads the one at MaterialPath again.
        if (Material == privateMaterial) Material = null;
        privateMaterial?.Destroy();
        privateMaterial = null;
    }
}
