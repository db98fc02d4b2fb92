using Vantix.Helpers;

namespace Vantix.ValueProviders;

/// <summary>A value in the vertex colours of a mesh. It is written to the filter's own copy of the mesh.</summary>
public abstract class MeshFilterValueProvider<T>(object? obj) : ComponentValueProvider<MeshFilter, T>(obj) where T : struct
{
    Color32[] buffer = [];

    protected static bool HasColorAt(object? obj, int colorIndex) =>
        ComponentHelper.GetComponent<MeshFilter>(obj)?.SharedMesh is { } mesh && (uint)colorIndex < mesh.Colors.Length;

    protected abstract void Paint(Span<Color32> colors, T value);

    protected sealed override void Write(MeshFilter filter, T value)
    {
        var mesh = filter.Mesh!;
        Array.Resize(ref buffer, mesh.VertexCount);
        mesh.Colors.CopyTo(buffer);
        Paint(buffer, value);
        mesh.Colors = buffer;
    }
}
