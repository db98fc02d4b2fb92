namespace Vantix.Geometry;

/// <summary>Merges the polygons below it into one mesh, laid out like an artwork's.</summary>
public sealed class MeshBaker : Component
{
    // What was baked. A scene may set these, and the mesh is made from them when the component is created.
    internal Material? _material;
    internal Vector3[] _vertices = [];
    internal int[] _triangles = [];
    internal Color32[] _colors = [];
    internal Vector3[] _normals = [];

    readonly Mesh _mesh = new();
    MeshRenderer _meshRenderer = null!;

    public void Init()
    {
        _meshRenderer = SceneObject.GetOrAddComponent<MeshRenderer>();
        _meshRenderer.SharedMaterial ??= _material;
        _mesh.Clear();
        SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = _mesh;
    }

    /// <summary>The polygons are used up. Their transforms are not applied.</summary>
    /// <param name="placeIncenters">If all are triangles, each one's normals become its number from 1, and its incenter.</param>
    public void Bake(bool placeIncenters)
    {
        Init();
        var polygons = SceneObject.GetComponentsInChildren<PolygonMesh>().FindAll(polygon => polygon.SceneObject != SceneObject);
        if (polygons.Count == 0)
        {
            Log.Info("MeshBaker: No PolygonMeses in childrens!");
            return;
        }

        // A copy, since a polygon's own material dies with it.
        _meshRenderer.SharedMaterial = _material = new(polygons[0].Material ?? Material.Default) { Color = Color.White };

        // Or a polygon would be destroyed along with the one that holds it.
        foreach (var polygon in polygons) polygon.Transform.SetParent(Transform);

        Merge(polygons, placeIncenters);
        foreach (var polygon in polygons) polygon.SceneObject.DestroyImmediately();
        SetMeshStuff();
    }

    public void SetMeshStuff()
    {
        _mesh.Vertices = _vertices;
        _mesh.Normals = _normals;
        _mesh.Triangles = _triangles;
        _mesh.Colors = _colors;
        _mesh.UV = new Vector2[_vertices.Length];
    }

    protected override void OnCreate()
    {
        Init();
        SetMeshStuff();
    }

    protected override void OnDestroy() => _mesh.Destroy();

    void Merge(List<PolygonMesh> polygons, bool placeIncenters)
    {
        List<Vector3> vertices = [], normals = [];
        List<int> triangles = [];
        List<Color32> colors = [];
        foreach (var (index, polygon) in polygons.Index())
        {
            var outline = polygon.Vertices ?? [];
            foreach (var corner in polygon.Triangles ?? []) triangles.Add(vertices.Count + corner);
            vertices.AddRange(outline);
            colors.AddRange(Enumerable.Repeat<Color32>(polygon.Color, outline.Length));
            if (!placeIncenters || outline.Length != 3) continue;

            var incenter = GeometryHelper.ComputeTriangleIncenter(outline);
            normals.AddRange(Enumerable.Repeat(new Vector3(index + 1, incenter.X, incenter.Y), 3));
        }

        (_vertices, _triangles, _colors) = ([.. vertices], [.. triangles], [.. colors]);
        _normals = normals.Count == vertices.Count ? [.. normals] : new Vector3[vertices.Count];
    }
}
