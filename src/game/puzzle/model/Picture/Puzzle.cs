namespace Mosaikon;

/// <summary>
/// The flat picture of an artwork. Every piece is one triangle of the mesh, with three vertices of its own: their normal
/// carries the piece's number (x, from 1) and its fill (y), and their UV its incenter.
/// </summary>
public sealed partial class Puzzle : Component
{
    public const string MaterialPath = "Materials/Puzzle";

    const float EPSILON = 0.0001f;

    static Material? _cachedDefaultMaterial;

    Mesh? _mesh;
    Material? _material;
    MeshRenderer? _meshRenderer;
    Vector2[] _incenters = [];

    /// <summary>The mesh's normals. Every change goes back to the mesh as a whole.</summary>
    Vector3[]? _metadata;

    /// <summary>Setting it takes a copy, so the artwork's own mesh is never changed.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (_mesh is { VertexCount: > 0 }) return _mesh;

            var mesh = MeshFilter.Mesh;
            if (mesh is not { VertexCount: > 0 }) Log.Error("Puzzle: Trying to use component without Mesh assigned!");
            return mesh;
        }
        set
        {
            MeshFilter.SharedMesh = _mesh = value?.Clone();
            (_incenters, _metadata, _progress) = ([], null, null);
        }
    }

    public Material Material
    {
        get => _material ?? (Material = GetCachedDefaultMaterial());
        set => MeshRenderer.SharedMaterial = _material = value;
    }

    public MeshRenderer MeshRenderer => _meshRenderer ??= SceneObject.GetOrAddComponent<MeshRenderer>();

    MeshFilter MeshFilter => SceneObject.GetOrAddComponent<MeshFilter>();

    public void SetDefaultMaterial() => Material = GetCachedDefaultMaterial();

    /// <summary>Fits the mesh into a size, finds the incenters, and hands the pieces to whoever asks for them.</summary>
    /// <exception cref="InvalidDataException">The mesh numbers a piece that it can't have.</exception>
    public void Postprocess(Vector2 newSize, Action<PolygonData[]>? action, bool createFrame, Color? color = null)
    {
        if (Mesh is not { } mesh)
        {
            Log.Error("Trying to postprocess empty mesh!");
            return;
        }

        var rescale = NeedsRescale(mesh.Bounds.Size.XY(), newSize);
        if (mesh.VertexCount == 0 || !rescale && !createFrame && action is null) return;

        CheckPieceNumbers(mesh);
        _metadata = mesh.Normals.ToArray();
        var vertices = mesh.Vertices.ToArray();
        if (rescale) GeometryHelper.Rescale(vertices, newSize);

        mesh.Vertices = vertices;
        FindIncenters(mesh);
        action?.Invoke(CreatePieces(mesh));
    }

    /// <summary>In picture units. A number out of range gives the nearest piece's.</summary>
    public Vector2 GetIncenter(int idx) =>
        _incenters.Length == 0 ? default : _incenters[Math.Clamp(idx, 1, _incenters.Length) - 1];

    public Vector2 GetWorldIncenter(int idx) => GetIncenter(idx) * Transform.WorldScale.XY() + Transform.Position.XY();

    protected override void OnCreate()
    {
        SceneObject.GetOrAddComponent<MeshFilter>();
        if (_material is null) SetDefaultMaterial();
        MeshRenderer.Enabled = false;
    }

    protected override void OnEnable() => MeshRenderer.Enabled = true;

    protected override void OnDestroy() => _mesh?.DestroyImmediately();

    static Material GetCachedDefaultMaterial() => _cachedDefaultMaterial ??= new(Resources.Require<Material>(MaterialPath));

    /// <summary>A mesh of which one side already matches is taken as fitted.</summary>
    static bool NeedsRescale(Vector2 size, Vector2 newSize) =>
        Vector2.GreaterThanAll(newSize, Vector2.Zero) && Vector2.GreaterThanAll(Vector2.Abs(size - newSize), new(EPSILON));

    static int PieceNumber(Mesh mesh, int vertex) => vertex < mesh.Normals.Length ? (int)mesh.Normals[vertex].X : 0;

    static void CheckPieceNumbers(Mesh mesh)
    {
        var count = mesh.Triangles.Length / 3;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            if (PieceNumber(mesh, i) is var idx && (idx < 1 || idx > count))
                throw new InvalidDataException($"The mesh '{mesh.Name}' has a piece {idx}, but its pieces are 1 to {count}.");
        }
    }

    /// <summary>Calls back with each run of vertices of one piece, in a list that is reused, and the index after it.</summary>
    static void ForEachPolygon(Mesh mesh, Action<List<Vector3>, int> action)
    {
        List<Vector3> run = [];
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            run.Add(mesh.Vertices[i]);
            if (PieceNumber(mesh, i + 1) == PieceNumber(mesh, i)) continue;

            action(run, i + 1);
            run.Clear();
        }
    }

    void FindIncenters(Mesh mesh)
    {
        var uv = new Vector2[mesh.VertexCount];
        _incenters = new Vector2[mesh.Triangles.Length / 3];
        ForEachPolygon(mesh, (run, end) =>
        {
            var idx = PieceNumber(mesh, end - 1);
            var incenter = GeometryHelper.ComputeTriangleIncenter(run);
            if (!float.IsFinite(incenter.X + incenter.Y))
            {
                Log.Warning($"Found degenerated polygon! [id: {idx}]");
                incenter = run[0].XY();
            }

            _incenters[idx - 1] = incenter;
            uv.AsSpan(end - run.Count, run.Count).Fill(incenter);
        });
        mesh.UV = uv;
    }

    PolygonData[] CreatePieces(Mesh mesh)
    {
        var pieces = new PolygonData[_incenters.Length];
        ForEachPolygon(mesh, (run, end) =>
        {
            var idx = PieceNumber(mesh, end - 1);
            GeometryHelper.MoveOriginTo(run, GetIncenter(idx));
            pieces[idx - 1] = PolygonData.Create(idx, [.. run], Vector2.Zero, mesh.Colors[end - 1]);
        });
        return pieces;
    }
}
