namespace Facetra.Engine;

/// <summary>Tells the layout group above what size this object would like, or to leave it alone.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set => Change(ref field, value); }
    public float? PreferredHeight { get; set => Change(ref field, value); }
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    protected internal override bool IsPassive => true;

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        (SceneObject?.Transform.Parent as UiRect)?.MarkLayoutDirty();
    }
}
