namespace Facetra.Engine;

/// <summary>
/// Places the active child rectangles, at the end of any frame in which something changed. It anchors each at the
/// group's top left corner, so their anchored positions count from there.
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Groups size one another; nesting deeper than this settles in the next frame.</summary>
    const int MaxPasses = 8;

    static readonly List<LayoutGroup> Running = [];

    bool isDirty;
    bool isArranging;

    public Padding Padding { get; set => Change(ref field, value); }
    public Anchor ChildAlignment { get; set => Change(ref field, value); } = Anchor.TopLeft;

    /// <summary>Whether the group takes the width of its content.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the group takes the height of its content.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    public Vector2 PreferredSize
    {
        get
        {
            GatherItems();
            return MeasureContent() + Padding.Total;
        }
    }

    private protected List<UiRect> Items { get; } = [];

    /// <summary>How far from the left and from the top the alignment puts things, as a fraction of the spare room.</summary>
    private protected Vector2 Alignment => new(ChildAlignment.ToFraction().X, 1f - ChildAlignment.ToFraction().Y);

    protected internal sealed override bool IsPassive => true;

    /// <summary>Brings every layout up to date now, for code that needs the positions before the frame ends.</summary>
    public static void ArrangeAll()
    {
        for (var pass = 0; pass < MaxPasses && Running.Exists(static group => group.isDirty); pass++)
            for (var i = 0; i < Running.Count; i++)
                if (Running[i].isDirty) Running[i].Arrange();
    }

    public void MarkDirty()
    {
        if (isArranging) return;

        isDirty = true;
        (SceneObject?.Transform.Parent as UiRect)?.MarkLayoutDirty();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        MarkDirty();
    }

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract Vector2 MeasureContent();
    private protected abstract void PlaceItems(Vector2 room);

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        MarkDirty();
    }

    /// <summary>The offset runs right and down from the padded top left corner.</summary>
    private protected void Place(UiRect item, Vector2 offset, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft.ToFraction();
        item.SizeDelta = size;
        item.AnchoredPosition = new(
            Padding.Left + offset.X + size.X * item.Pivot.X,
            -(Padding.Top + offset.Y + size.Y * (1f - item.Pivot.Y)));
    }

    void Arrange()
    {
        (isDirty, isArranging) = (false, true);
        var (rect, preferred) = (SceneObject.Rect, PreferredSize);
        if (FitsWidth || FitsHeight)
            rect.Size = new(FitsWidth ? preferred.X : rect.Size.X, FitsHeight ? preferred.Y : rect.Size.Y);
        PlaceItems(rect.Size - Padding.Total);
        isArranging = false;
    }

    void GatherItems()
    {
        Items.Clear();
        foreach (var child in Transform.Children)
            if (child is UiRect { SceneObject.ActiveSelf: true } item && item.GetComponent<LayoutElement>()?.IgnoreLayout != true)
                Items.Add(item);
    }
}
