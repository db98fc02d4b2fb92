using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>A vertex as shaders get it. It is already in world space, which is what lets many objects share one call.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Color32 Color;
    public Vector2 UV;
    public Vector3 Normal;

    /// <summary>Its x and y in the mesh.</summary>
    public Vector2 Local;

    /// <summary>The object's x axis (xy) and y axis (zw) in the world, for shaders that move a vertex in mesh units.</summary>
    public Vector4 Basis;
}
