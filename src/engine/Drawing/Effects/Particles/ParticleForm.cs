namespace Facetra.Engine;

/// <summary>A quad shows the whole of its material's texture; a triangle looks like a facet.</summary>
public enum ParticleForm { Quad, Triangle }
