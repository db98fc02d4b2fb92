namespace Facetra.Engine;

/// <summary>
/// A transform with a rectangle, tied to its parent's by two anchors (fractions of the parent). With the anchors apart
/// it stretches along, and <see cref="SizeDelta"/> is what it adds to their span.
/// </summary>
public sealed class UiRect : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of the rectangle, as a fraction of it, that the transform's position stands for.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            anchoredPosition = value.XY() - AnchorPoint;
        }
    }

    Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    /// <summary>A rectangle that covers its parent.</summary>
    public static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Has the layout groups around this rectangle arrange themselves before the next drawing.</summary>
    public void MarkLayoutDirty() => SceneObject?.GetComponent<LayoutGroup>()?.MarkDirty();

    private protected override void OnParentChanged() => Resolve();
    private protected override void OnChildrenChanged() => MarkLayoutDirty();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Resolve();
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;

        stored = value;
        Resolve();
    }

    void Resolve()
    {
        base.LocalPosition = new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        var (before, size) = (Rect, AnchorSpan + sizeDelta);
        Rect = new(-size * pivot, size);
        if (Rect == before || SceneObject is null) return;

        for (var i = 0; i < Children.Length; i++) (Children[i] as UiRect)?.Resolve();
        MarkLayoutDirty();
        (Parent as UiRect)?.MarkLayoutDirty();
        if (size == before.Size) return;

        for (var i = 0; i < SceneObject.Components.Count; i++) SceneObject.Components[i].RaiseRectChanged();
    }
}
