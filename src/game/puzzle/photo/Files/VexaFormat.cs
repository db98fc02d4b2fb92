/*
 * Turns a mesh into bytes and back. The file carries no field markers, so Write and Read must
 * handle the same fields in the same order, and VertexSize must match them. Alpha and UVs are not
 * stored: Read makes the colours opaque and the UVs zero.
 */
namespace Facetra;

/// <summary>
/// A ".vexa" file: the vertex count, then for each vertex its position, one entry of the index list, its normal, and
/// its red, green and blue. Counts and indices are 32-bit integers, the rest floats, all little-endian.
/// </summary>
static class VexaFormat
{
    const int HeaderSize = sizeof(int);
    /// <summary>
    /// 40 bytes, so a single triangle makes a file of 4 + 3 * 40 = 124.
    /// </summary>
    const int VertexSize = sizeof(int) + 9 * sizeof(float);

    public static byte[] Write(Mesh mesh)
    {
        var count = mesh.VertexCount;
        if (mesh.Triangles.Length != count || mesh.Normals.Length != count || mesh.Colors.Length != count)
            throw new ArgumentException("The mesh needs an index, a normal and a colour for every vertex.", nameof(mesh));

        // A stream over a given array can't grow, so a field added below without a larger
        // VertexSize would make the writer throw.
        var file = new byte[HeaderSize + VertexSize * count];
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write(count);
        for (var i = 0; i < count; i++)
        {
            Color color = mesh.Colors[i];
            WriteVector(mesh.Vertices[i]);
            writer.Write(mesh.Triangles[i]);
            WriteVector(mesh.Normals[i]);
            WriteVector(new(color.R, color.G, color.B));
        }
        return file;

        void WriteVector(Vector3 vector)
        {
            for (var axis = 0; axis < 3; axis++) writer.Write(vector[axis]);
        }
    }

    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static Mesh Read(Stream file)
    {
        using var reader = new BinaryReader(file);
        // A file too short for a count gets -1, which calls for a length of -36 and so fails the
        // next check, as any negative count does.
        var count = file.Length >= HeaderSize ? reader.ReadInt32() : -1;
        // Checked before the arrays are made, so a damaged count can't ask for a huge allocation.
        // The long keeps the product from overflowing.
        if (file.Length != HeaderSize + (long)VertexSize * count)
            throw new InvalidDataException("Its length does not fit its count.");
        if (count % 3 != 0) throw new InvalidDataException("Its vertices make no whole triangles.");

        var (vertices, triangles, normals, colors) = (new Vector3[count], new int[count], new Vector3[count], new Color32[count]);
        for (var i = 0; i < count; i++)
        {
            vertices[i] = ReadVector();
            triangles[i] = reader.ReadInt32();
            normals[i] = ReadVector();
            colors[i] = (Color)new Vector4(ReadVector(), 1f);
            // As a uint, a negative index becomes a very large one, so one comparison covers both
            // ends.
            if ((uint)triangles[i] >= count) throw new InvalidDataException($"It has no vertex {triangles[i]}.");
        }
        return new() { Vertices = vertices, Triangles = triangles, Normals = normals, Colors = colors, UV = new Vector2[count] };

        Vector3 ReadVector() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }
}
