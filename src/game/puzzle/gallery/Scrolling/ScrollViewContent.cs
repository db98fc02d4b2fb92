using Modules.General;

namespace Mosaikon;

/// <summary>Keeps another rectangle at least as large as its own.</summary>
public sealed class ScrollViewContent : Component
{
    public UiRect _rectTransform = null!;

    protected override void OnRectChanged()
    {
        _rectTransform.Size = Vector2.Max(_rectTransform.Size, SceneObject.Rect.Size);
        CustomDebug.Log(FormattableString.Invariant($"{Transform.Parent?.Name}: {_rectTransform.Size}"));
    }
}
