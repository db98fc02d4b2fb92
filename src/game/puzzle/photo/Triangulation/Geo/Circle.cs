namespace Delaunay.Geo;

/// <summary>A centre and a radius.</summary>
public readonly record struct Circle(Vector2 Center, float Radius)
{
    public override string ToString() => FormattableString.Invariant($"Circle (center: {Center}; radius: {Radius})");
}
