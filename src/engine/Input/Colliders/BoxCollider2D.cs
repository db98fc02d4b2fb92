/*
 * Centres the box on zero, since the base class has already subtracted the offset.
 */
namespace Facetra.Engine;

/// <summary>A box around its offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override bool ContainsLocal(Vector2 point) => new Rect(-Size / 2f, Size).Contains(point);
}
