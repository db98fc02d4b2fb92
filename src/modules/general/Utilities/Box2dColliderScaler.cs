namespace Modules.General;

/// <summary>Keeps a box collider over a UI rectangle; both are the object's own unless others are set.</summary>
public sealed class Box2dColliderScaler : Component
{
    public UiRect? rootTransform;
    public BoxCollider2D? rootCollider;

    protected override void OnEnable()
    {
        rootTransform ??= Transform as UiRect;
        rootCollider ??= GetComponent<BoxCollider2D>();
        OnRectChanged();
    }

    protected override void OnRectChanged()
    {
        if (rootTransform.IsAlive() && rootCollider.IsAlive())
            (rootCollider.Size, rootCollider.Offset) = (rootTransform.Size, rootTransform.Rect.Center);
    }
}
