using System.Collections;

namespace Mosaikon;

/// <summary>Sits on the words of a header, and gives the rest of the screen's width to the lines beside them.</summary>
public sealed class CategoryCaption : Component
{
    const float Margins = 180f;

    internal UiRect[] _sideRects = [];
    internal float _sideHeight = 42f;

    protected override void OnStart()
    {
        OnRectChanged();
        StartRoutine(RebuildParentLayout());
    }

    protected override void OnRectChanged()
    {
        if (!Background.Instance.IsAlive()) return;

        var spare = Background.Instance.Width - SceneObject.Rect.Size.X - Margins;
        foreach (var side in _sideRects) side.Size = new(spare / _sideRects.Length, _sideHeight);
    }

    IEnumerator RebuildParentLayout()
    {
        yield return null;
        (Transform.Parent as UiRect)?.MarkLayoutDirty();
    }
}
