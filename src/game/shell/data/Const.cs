namespace Facetra;

/// <summary>Values that several screens share.</summary>
public static class Const
{
    public const float WireframeLineWidth = 1f;
    public const string GameHashtag = "#facetra #art #vexa";
}
