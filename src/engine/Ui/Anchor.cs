namespace Facetra.Engine;

/// <summary>The nine points of a rectangle that things are aligned to.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AnchorFractions
{
    /// <summary>The point as a fraction of the rectangle, from the lower left.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);
}
