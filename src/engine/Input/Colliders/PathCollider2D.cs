namespace Facetra.Engine;

/// <summary>A shape that is given by a row of points.</summary>
public abstract class PathCollider2D : Collider2D
{
    public Vector2[] Points { get; set; } = [];
}
