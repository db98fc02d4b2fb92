namespace Mosaikon;

// Renumbering the pieces in the order of their solving, for a replay of it.
public sealed partial class Puzzle
{
    Mesh? original;

    /// <param name="history">The pieces, by their places in the mesh from 0. The first gets the highest number.</param>
    public void ApplyHistoryToNumbers(IList<int> history)
    {
        if (Mesh is not { } mesh) return;

        original = mesh.Clone();
        var count = mesh.VertexCount / 3;
        mesh.Vertices = InOrderOf(history, count, original.Vertices);
        mesh.Colors = InOrderOf(history, count, original.Colors);
        mesh.UV = InOrderOf(history, count, original.UV);
        _metadata = InOrderOf(history, count, original.Normals);
        for (var i = 0; i < _metadata.Length; i++) _metadata[i].X = count - i / 3;
        mesh.Normals = _metadata;
    }

    public void RestoreOriginalData()
    {
        if (original is null || Mesh is not { } mesh) return;

        mesh.Vertices = original.Vertices;
        mesh.Colors = original.Colors;
        mesh.UV = original.UV;
        mesh.Normals = _metadata = original.Normals.ToArray();
        original = null;
    }

    static T[] InOrderOf<T>(IList<int> history, int count, ReadOnlySpan<T> channel)
    {
        var ordered = new T[3 * count];
        for (var i = 0; i < count; i++) channel.Slice(3 * history[i], 3).CopyTo(ordered.AsSpan(3 * i));
        return ordered;
    }
}
