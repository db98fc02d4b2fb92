namespace Facetra;

/// <summary>The colours of a button's face, and of the icon or the words on it.</summary>
public sealed record ButtonStyle(Tone Face, Tone Ink, bool IsOutline = false);
