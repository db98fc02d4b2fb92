/*
 * Does whole-number arithmetic on grid positions, one coordinate at a time.
 */
namespace Facetra;

/// <summary>A point of a grid.</summary>
public record struct Point2(int x, int y)
{
    public static Point2 operator +(Point2 a, Point2 b) => new(a.x + b.x, a.y + b.y);
    public static Point2 operator -(Point2 a, Point2 b) => new(a.x - b.x, a.y - b.y);
    public static Point2 operator *(Point2 a, int factor) => new(a.x * factor, a.y * factor);
    /// <summary>
    /// Rounds toward zero: (-3, 5) / 2 gives (-1, 2).
    /// </summary>
    public static Point2 operator /(Point2 a, int divisor) => new(a.x / divisor, a.y / divisor);

    /// <summary>
    /// Equal points agree, but (1, 2) and (2, 1) also share 3.
    /// </summary>
    public override readonly int GetHashCode() => x + y;
    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
