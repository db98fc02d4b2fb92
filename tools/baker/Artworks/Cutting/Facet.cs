namespace Facetra.Baker.Artworks;

/// <summary>A triangle of a mosaic: its three vertices, clockwise, and the index of the shape that it is cut from.</summary>
readonly record struct Facet(int A, int B, int C, int Shape)
{
    public bool IsGround => Shape == Drawing.Ground;

    /// <summary>The same triangle, starting from its next vertex.</summary>
    public Facet Turned => new(B, C, A, Shape);

    /// <summary>The triangle from each of its edges in turn.</summary>
    public Facet[] Sides => [this, Turned, Turned.Turned];

    /// <summary>The same triangle, starting from its lowest vertex: equal however it was reached.</summary>
    public Facet Canonical => A < B && A < C ? this : Turned.Canonical;
}
