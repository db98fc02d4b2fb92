using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>One flat-coloured area of a drawing. Its relief, 0 to 2, is how strongly it bulges as a form of its own.</summary>
public sealed record Shape(Outline Outline, Color32 Color, double Relief);
