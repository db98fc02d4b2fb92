namespace Facetra.Engine;

/// <summary>A mesh, and where it goes in a combined one.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Placement);
