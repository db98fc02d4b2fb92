namespace Delaunay.Geo;

/// <summary>The straight way between two points.</summary>
public readonly record struct LineSegment(Vector2 From, Vector2 To);
