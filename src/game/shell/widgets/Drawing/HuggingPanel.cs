using Vantix.Presentation;

namespace Facetra;

/// <summary>Keeps the nine-slice sprite beside it as large as its rectangle, which a layout may change.</summary>
public sealed class HuggingPanel : Component
{
    protected override void OnEnable() => OnRectChanged();
    protected override void OnRectChanged() => GetComponent<pxkSlicedSprite>()!.dimensions = SceneObject.Rect.Size;
}
