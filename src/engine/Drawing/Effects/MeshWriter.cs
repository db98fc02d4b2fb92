using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>Collects a mesh vertex by vertex. One writer serves all effects in turn, so its lists stop growing early.</summary>
sealed class MeshWriter
{
    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uv = [];
    readonly List<Color32> colors = [];
    readonly List<int> triangles = [];

    public static MeshWriter Shared { get; } = new();

    /// <summary>Returns the vertex's index.</summary>
    public int Add(Vector3 position, Vector2 texturePoint, Color32 color)
    {
        vertices.Add(position);
        uv.Add(texturePoint);
        colors.Add(color);
        return vertices.Count - 1;
    }

    public void Connect(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Gives a mesh all that was collected, and starts afresh.</summary>
    public void MoveInto(Mesh mesh)
    {
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.UV = CollectionsMarshal.AsSpan(uv);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
        vertices.Clear();
        uv.Clear();
        colors.Clear();
        triangles.Clear();
    }
}
