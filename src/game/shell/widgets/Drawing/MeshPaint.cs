using System.Buffers;

namespace Facetra;

/// <summary>Recolours whole meshes without leaving garbage, so that a tween can do it in every frame.</summary>
public static class MeshPaint
{
    /// <summary>Replaces every vertex colour. A mesh without any stays without.</summary>
    public static void Paint(this Mesh mesh, Color32 color)
    {
        var buffer = ArrayPool<Color32>.Shared.Rent(mesh.Colors.Length);
        var colors = buffer.AsSpan(0, mesh.Colors.Length);
        colors.Fill(color);
        mesh.Colors = colors;
        ArrayPool<Color32>.Shared.Return(buffer);
    }
}
