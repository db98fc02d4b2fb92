namespace Facetra.Engine;

/// <summary>Triangles and their vertex channels. Setters copy, into storage that is reused; a channel may stay empty.</summary>
public sealed class Mesh : Asset
{
    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    Channel<Vector3> vertices;
    Channel<Vector3> normals;
    Channel<Vector2> uv;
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

    public ReadOnlySpan<Vector2> UV { get => uv.Items; set => uv.Items = value; }
    public ReadOnlySpan<Color32> Colors { get => colors.Items; set => colors.Items = value; }
    public ReadOnlySpan<int> Triangles { get => triangles.Items; set => triangles.Items = value; }

    public int VertexCount => Vertices.Length;

    /// <summary>The box around the vertices, unless another has been set since they were.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Bounds.Around(Vertices);
        set => bounds = value;
    }

    public void RecalculateBounds() => bounds = null;

    public void Clear()
    {
        Vertices = Normals = [];
        UV = [];
        Colors = [];
        Triangles = [];
    }

    /// <summary>Makes this one rectangle.</summary>
    public void SetQuad(Rect area, Rect textureArea, Color32 color)
    {
        Vertices = [new(area.Min, 0f), new(area.X, area.Max.Y, 0f), new(area.Max, 0f), new(area.Max.X, area.Y, 0f)];
        UV = [textureArea.Min, new(textureArea.X, textureArea.Max.Y), textureArea.Max, new(textureArea.Max.X, textureArea.Y)];
        Colors = [color, color, color, color];
        Triangles = QuadTriangles;
    }

    public Mesh Clone() =>
        new() { Name = Name, Vertices = Vertices, Normals = Normals, UV = UV, Colors = Colors, Triangles = Triangles, bounds = bounds };

    struct Channel<T>
    {
        T[]? storage;
        int count;

        public ReadOnlySpan<T> Items
        {
            readonly get => storage.AsSpan(0, count);
            set
            {
                var capacity = storage?.Length ?? 0;
                if (value.Length > capacity) storage = new T[Math.Max(value.Length, capacity * 2)];
                value.CopyTo(storage);
                count = value.Length;
            }
        }
    }
}
