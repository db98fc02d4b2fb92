/*
 * Copies each mesh's triangles and transformed vertices to the end of two shared arrays, which go
 * to the graphics device as a single draw call. Add flushes by itself only when the material or
 * overrides differ from those of the meshes gathered so far, so the last batch needs a Flush from
 * the caller. WorldToClip is read at the flush, not at Add, so flush before changing it.
 */
namespace Facetra.Engine;

/// <summary>Gathers meshes, in world space, into one call for as long as their material stays the same.</summary>
sealed class Batch
{
    /// <summary>Enough for a screen full of pictures, so that the buffers need not grow in the middle of a scroll.</summary>
    const int InitialCapacity = 16384;

    Vertex[] vertices = new Vertex[InitialCapacity];
    int[] indices = new int[InitialCapacity];
    int vertexCount;
    int indexCount;
    Material? material;
    PropertyBlock? overrides;

    public Matrix4x4 WorldToClip { get; set; }
    public int Calls { get; set; }

    public void Add(Mesh mesh, in Matrix4x4 meshToWorld, Material meshMaterial, PropertyBlock? meshOverrides)
    {
        if (meshMaterial != material || meshOverrides != overrides) Flush();
        (material, overrides) = (meshMaterial, meshOverrides);

        var triangles = mesh.Triangles;
        Reserve(ref indices, indexCount + triangles.Length);
        // Checked in full before any index is stored, so a bad mesh adds nothing to the counts.
        foreach (var index in triangles)
        {
            // The device would read past its buffer.
            if ((uint)index >= mesh.VertexCount)
                throw new InvalidOperationException($"The mesh '{mesh.Name}' has no vertex {index}.");
        }
        // Needs vertexCount as it was before this mesh, so AddVertices comes after: with 4
        // vertices gathered, index 2 becomes 6.
        foreach (var index in triangles) indices[indexCount++] = vertexCount + index;

        AddVertices(mesh, meshToWorld);
    }

    public void Flush()
    {
        if (material is null) return;

        var call = new DrawCall
        {
            Vertices = vertices.AsSpan(0, vertexCount),
            Indices = indices.AsSpan(0, indexCount),
            WorldToClip = WorldToClip,
            Material = material,
            Overrides = overrides,
        };
        (vertexCount, indexCount, material, overrides) = (0, 0, null, null);
        Calls++;
        GameLoop.Host.Graphics.Draw(call);
    }

    void AddVertices(Mesh mesh, in Matrix4x4 meshToWorld)
    {
        var positions = mesh.Vertices;
        var colors = mesh.Colors;
        var uv = mesh.UV;
        var normals = mesh.Normals;
        // Where the mesh's own x and y axes point in world x and y, repeated in each vertex
        // because one call mixes meshes with different transforms.
        var basis = new Vector4(meshToWorld.M11, meshToWorld.M12, meshToWorld.M21, meshToWorld.M22);

        // Must precede the refs below, since growing replaces the array.
        Reserve(ref vertices, vertexCount + positions.Length);
        for (var i = 0; i < positions.Length; i++)
        {
            ref var vertex = ref vertices[vertexCount++];
            vertex.Position = Vector3.Transform(positions[i], meshToWorld);
            vertex.Color = i < colors.Length ? colors[i] : Color32.White;
            vertex.UV = i < uv.Length ? uv[i] : default;
            vertex.Normal = i < normals.Length ? normals[i] : default;
            vertex.Local = positions[i].XY();
            vertex.Basis = basis;
        }
    }

    static void Reserve<T>(ref T[] buffer, int length)
    {
        // Twice the needed length, so 20000 gives 40000; what was gathered is kept.
        if (length > buffer.Length) Array.Resize(ref buffer, length * 2);
    }
}
