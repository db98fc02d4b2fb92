using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Facetra.Desktop;

/// <summary>The one pair of buffers that all triangles go through, laid out as the shaders' prelude expects.</summary>
sealed unsafe class GlVertexStream
{
    readonly GL gl;

    public GlVertexStream(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        Describe(0, nameof(Vertex.Position), 3);
        Describe(1, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(2, nameof(Vertex.UV), 2);
        Describe(3, nameof(Vertex.Normal), 3);
        Describe(4, nameof(Vertex.Local), 2);
        Describe(5, nameof(Vertex.Basis), 4);
    }

    public void Draw(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // Fresh storage for every call, so that the driver never waits for the previous one to be drawn.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedInt, null);
    }

    void Describe(uint location, string field, int size, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        var isNormalised = type != VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, isNormalised, (uint)sizeof(Vertex), (void*)Marshal.OffsetOf<Vertex>(field));
    }
}
