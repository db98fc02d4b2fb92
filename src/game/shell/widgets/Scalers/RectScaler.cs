namespace Facetra;

/// <summary>Keeps something matched to the size of the rectangle that it sits on.</summary>
public abstract class RectScaler : Component
{
    /// <summary>The rectangle to follow: its own object's, unless another is set.</summary>
    public new UiRect? Transform { get => field ?? SceneObject?.Transform as UiRect; set; }

    protected abstract void Match(Rect rect);

    protected override void OnEnable() => OnRectChanged();

    protected override void OnRectChanged()
    {
        if (IsAttached && Transform.IsAlive()) Match(Transform.Rect);
    }

    /// <summary>Whether a size can be divided by.</summary>
    protected static bool HasArea(Vector2 size) => size.X != 0f && size.Y != 0f;
}
