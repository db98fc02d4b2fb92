namespace Facetra.Engine;

/// <summary>Triangles that are drawn in one go. The spans are only good during the call.</summary>
public readonly ref struct DrawCall
{
    public required ReadOnlySpan<Vertex> Vertices { get; init; }
    public required ReadOnlySpan<int> Indices { get; init; }
    public required Matrix4x4 WorldToClip { get; init; }
    public required Material Material { get; init; }
    public PropertyBlock? Overrides { get; init; }

    /// <summary>See <see cref="Renderer.CoveringWindow"/>.</summary>
    public bool CoversWindow => Overrides == Renderer.CoveringWindow;

    /// <summary>A property's value: the renderer's, else the material's, else the global one.</summary>
    public bool TryGetProperty(int id, out PropertyValue value) =>
        Overrides is not null && Overrides.TryGet(id, out value)
        || Material.TryGet(id, out value)
        || Shader.Globals.TryGet(id, out value);
}
