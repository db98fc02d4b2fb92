namespace Facetra.Engine;

/// <summary>That many particles at once, that many seconds into each of a system's runs.</summary>
public readonly record struct Burst(float Time, int Count);
