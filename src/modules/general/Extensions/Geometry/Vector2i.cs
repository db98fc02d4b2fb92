/*
 * Holds an integer cell position with addition, step distance and text conversion. What ToString
 * writes, such as "3  4", reads back through the explicit conversion, because the empty piece
 * between the two spaces is dropped.
 */
namespace Modules.General;

/// <summary>A cell of a grid.</summary>
public record struct Vector2i(int x, int y)
{
    public int x = x;
    public int y = y;

    public static Vector2i Zero => new(0, 0);
    public static Vector2i One => new(1, 1);
    public static Vector2i Left => new(-1, 0);
    public static Vector2i Right => new(1, 0);
    public static Vector2i Up => new(0, 1);
    public static Vector2i Down => new(0, -1);

    /// <summary>The number of steps along the grid.</summary>
    public static int Distance(Vector2i a, Vector2i b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y);

    public static Vector2i operator +(Vector2i a, Vector2i b) => new(a.x + b.x, a.y + b.y);

    /// <summary>Reads two numbers between spaces. Anything else is zero.</summary>
    public static explicit operator Vector2i(string? text) =>
        text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y] ? new(x.ParseInt(), y.ParseInt()) : Zero;

    public readonly Vector3 ConvertToV3() => new(x, y, 0f);
    /// <summary>
    /// Agrees with the record's field-by-field equality, so equal cells hash alike; (1, 2) and (2,
    /// 1) both give 3 and merely collide.
    /// </summary>
    public override readonly int GetHashCode() => x ^ y;
    public override readonly string ToString() => FormattableString.Invariant($"{x}  {y}");
}
