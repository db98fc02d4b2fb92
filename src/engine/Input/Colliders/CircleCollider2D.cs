/*
 * Compares squared lengths, which spares a square root; the rim itself counts as inside.
 */
namespace Facetra.Engine;

/// <summary>A disc around its offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
