namespace Facetra.Engine;

/// <summary>A shader property: up to four numbers (a float is x), or a texture.</summary>
public readonly record struct PropertyValue(Vector4 Numbers, Texture? Texture = null);
