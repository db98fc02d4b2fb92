namespace Facetra.Engine;

/// <summary>Where each <see cref="Anchor"/> lies.</summary>
public static class AnchorFractions
{
    /// <summary>The point as a fraction of the rectangle, from the lower left.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1f - (int)anchor / 3 / 2f);
}
