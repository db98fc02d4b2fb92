namespace Facetra;

/// <summary>How words look. Vary a named one like this: <c>Words.Body with { Width = 600 }</c>.</summary>
/// <param name="Tracking">Extra room after each letter.</param>
/// <param name="Width">Where lines are broken.</param>
public sealed record TextStyle(
    int Size, Tone Tone, bool IsBold = false, int Tracking = 0, bool IsUpper = false, int Width = Look.Sizes.TextWidth);
