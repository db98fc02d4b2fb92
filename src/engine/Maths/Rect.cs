/*
 * Keeps a corner and a size, from which the other corner and the centre are derived.
 */
namespace Facetra.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public static Rect Unit => new(0f, 0f, 1f, 1f);

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => Min + Size;
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    /// <summary>
    /// Expects ordered corners; swapped ones give a negative size, and Contains then finds nothing.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and lower edges belong to it, the right and upper do not, so a point on a shared
    /// edge counts for one neighbour.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
