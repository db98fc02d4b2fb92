namespace Facetra.Engine;

/// <summary>Triangles and their vertex channels. Setters copy, into storage that is reused; a channel may stay empty.</summary>
public sealed partial class Mesh : Asset
{
    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    Channel<Vector3> vertices;
    Channel<Vector3> normals;
    Channel<Vector4> tangents;
    Channel<Vector2> uv;
    Channel<Vector2> uv2;
    Channel<Color32> colors;
    Channel<int> triangles;
    Bounds? bounds;

    public Mesh() { }

    public Mesh(MeshFile file)
    {
        Vertices = file.Vertices;
        Normals = file.Normals;
        UV = file.UV;
        Colors = file.Colors;
        Triangles = file.Triangles;
    }

    public ReadOnlySpan<Vector3> Vertices
    {
        get => vertices.Items;
        set
        {
            vertices.Items = value;
            bounds = null;
        }
    }

    /// <summary>Free data for the shader, handed over untouched.</summary>
    public ReadOnlySpan<Vector3> Normals { get => normals.Items; set => normals.Items = value; }

    /// <summary>Kept with the mesh, but not sent to the device: no shader reads them.</summary>
    public ReadOnlySpan<Vector4> Tangents { get => tangents.Items; set => tangents.Items = value; }

    public ReadOnlySpan<Vector2> UV { get => uv.Items; set => uv.Items = value; }
    public ReadOnlySpan<Color32> Colors { get => colors.Items; set => colors.Items = value; }
    public ReadOnlySpan<int> Triangles { get => triangles.Items; set => triangles.Items = value; }

    /// <summary>Coordinates in a lightmap. They are kept, but not sent to the device: no shader reads them.</summary>
    public ReadOnlySpan<Vector2> UV2 { get => uv2.Items; set => uv2.Items = value; }

    /// <summary>
    /// False marks a finished mesh, which is only to be drawn. Its data stays, since every frame is drawn from it.
    /// </summary>
    public bool IsReadable { get; set; } = true;

    public int VertexCount => Vertices.Length;

    /// <summary>The box around the vertices, unless another has been set since they were.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Vertices);
        set => bounds = value;
    }

    public void Clear()
    {
        Vertices = Normals = [];
        Tangents = [];
        UV = UV2 = [];
        Colors = [];
        Triangles = [];
        BoneWeights = [];
        BindPoses = [];
    }

    /// <summary>Makes this one rectangle.</summary>
    public void SetQuad(Rect area, Rect textureArea, Color32 color)
    {
        Vertices = [new(area.Min, 0f), new(area.X, area.Max.Y, 0f), new(area.Max, 0f), new(area.Max.X, area.Y, 0f)];
        UV = [textureArea.Min, new(textureArea.X, textureArea.Max.Y), textureArea.Max, new(textureArea.Max.X, textureArea.Y)];
        Colors = [color, color, color, color];
        Triangles = QuadTriangles;
    }

    public Mesh Clone() => new()
    {
        Name = Name,
        Vertices = Vertices,
        Normals = Normals,
        Tangents = Tangents,
        UV = UV,
        UV2 = UV2,
        Colors = Colors,
        Triangles = Triangles,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        bounds = bounds,
    };

    partial struct Channel<T>
    {
        T[]? storage;
        int count;

        public int Writes { get; private set; }

        public ReadOnlySpan<T> Items
        {
            readonly get => storage.AsSpan(0, count);
            set
            {
                var capacity = storage?.Length ?? 0;
                if (value.Length > capacity) storage = new T[Math.Max(value.Length, capacity * 2)];
                value.CopyTo(storage);
                count = value.Length;
                Writes++;
            }
        }
    }
}
