namespace Facetra.Engine;

public sealed partial class Mesh
{
    Channel<BoneWeight> boneWeights;
    Channel<Matrix4x4> bindPoses;

    public ReadOnlySpan<BoneWeight> BoneWeights { get => boneWeights.Items; set => boneWeights.Items = value; }

    /// <summary>For each bone, the way from the mesh's space into the bone's, at rest.</summary>
    public ReadOnlySpan<Matrix4x4> BindPoses { get => bindPoses.Items; set => bindPoses.Items = value; }

    /// <summary>Rises whenever something is written that shows in the picture.</summary>
    internal int Version =>
        vertices.Writes + normals.Writes + uv.Writes + colors.Writes + triangles.Writes + boneWeights.Writes;

    /// <summary>Becomes the given meshes in one, without their bones. A channel that only some have is filled up.</summary>
    public void Combine(ReadOnlySpan<PlacedMesh> parts)
    {
        Clear();
        foreach (var (part, placement) in parts)
        {
            var first = VertexCount;
            foreach (ref var vertex in vertices.Append(part.Vertices)) vertex = Vector3.Transform(vertex, placement);
            foreach (ref var index in triangles.Append(part.Triangles)) index += first;
            normals.Extend(first, part.VertexCount, part.Normals, default);
            uv.Extend(first, part.VertexCount, part.UV, default);
            uv2.Extend(first, part.VertexCount, part.UV2, default);
            colors.Extend(first, part.VertexCount, part.Colors, Color32.White);
        }
    }

    /// <summary>Becomes a rigged mesh, as its bones hold it.</summary>
    internal void Pose(Mesh rigged, ReadOnlySpan<Matrix4x4> poses)
    {
        Clear();
        var weights = rigged.BoneWeights;
        var moved = vertices.Append(rigged.Vertices);
        for (var i = 0; i < moved.Length; i++) moved[i] = weights[i].Pose(moved[i], poses);

        Normals = rigged.Normals;
        UV = rigged.UV;
        Colors = rigged.Colors;
        Triangles = rigged.Triangles;
    }

    partial struct Channel<T>
    {
        /// <summary>Returns the added items, to be changed in place.</summary>
        public Span<T> Append(ReadOnlySpan<T> items)
        {
            var added = Grow(items.Length);
            items.CopyTo(added);
            return added;
        }

        /// <summary>Adds the values of a run of vertices. A channel that nobody has used yet stays empty.</summary>
        public void Extend(int first, int length, ReadOnlySpan<T> items, T filler)
        {
            if (count == 0 && items.IsEmpty) return;

            Grow(first - count).Fill(filler);
            Append(items[..Math.Min(items.Length, length)]);
            Grow(first + length - count).Fill(filler);
        }

        Span<T> Grow(int length)
        {
            count += length;
            if (count > (storage?.Length ?? 0)) Array.Resize(ref storage, count * 2);
            return storage.AsSpan(count - length, length);
        }
    }
}
