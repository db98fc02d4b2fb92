namespace Facetra.Baker.Artworks;

/// <summary>A section of the catalogue: a folder of artworks, and the name of its bundle if it is a themed pack.</summary>
public sealed record Pack(string Folder, string Bundle, List<string> Artworks);
