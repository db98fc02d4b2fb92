namespace Facetra.Engine;

/// <summary>The object's <see cref="UiRect"/>, whatever its size becomes.</summary>
public sealed class RectCollider2D : Collider2D
{
    protected override bool ContainsLocal(Vector2 point) => SceneObject.Rect.Rect.Contains(point);
}
