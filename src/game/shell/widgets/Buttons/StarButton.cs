namespace Facetra;

/// <summary>One star of a rating.</summary>
public sealed class StarButton : ScaleButton
{
    public int Index { get; init; }
}
