namespace Facetra.Engine;

/// <summary>A text in one language, and the font size that it needs there (-1 for the label's own).</summary>
public sealed record LocalizedEntry(string? Text, int FontSize = -1);
