namespace Facetra;

/// <summary>What the generator makes: a mesh as plain arrays, each with one entry for every vertex.</summary>
public sealed class PuzzleMeshData
{
    public Vector3[]? Vertices;
    public int[]? Triangles;
    public Color32[]? Colors;
    public Vector3[]? Normals;
    public Vector2[]? UVs;

    public override string ToString() =>
        $"Mesh data: v:{Count(Vertices)}, t:{Count(Triangles)}, c:{Count(Colors)}, n:{Count(Normals)}, uv:{Count(UVs)}";

    static int Count(Array? entries) => entries?.Length ?? 0;
}
