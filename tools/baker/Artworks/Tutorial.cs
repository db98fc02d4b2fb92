namespace Facetra.Baker.Artworks;

/// <summary>A tutorial puzzle: its artwork, how many must be complete before it, and the sphere's Euler angles.</summary>
public sealed record Tutorial(string WorkName, int CompleteArtworkCount, float[] StartRotation);
