/*
 * Lays items out along one axis, 0 for a row and 1 for a column, with the same code for both by
 * indexing vectors with along and Across. The base class gathers Items before it calls
 * MeasureContent and PlaceItems, and both take each child's size from SizeOf. Spare room goes
 * either into the cells or, by the alignment, in front of the first one.
 */
namespace Facetra.Engine;

/// <summary>A row or a column.</summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly int along;

    private protected LinearLayout(int axis) => along = axis;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children get the width that they prefer, rather than keeping the one they have.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="ControlsWidth"/>
    public bool ControlsHeight { get; set => Change(ref field, value); }

    /// <summary>Whether spare width is shared out among the children's cells. A controlled child fills its cell.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    /// <inheritdoc cref="ExpandsWidth"/>
    public bool ExpandsHeight { get; set => Change(ref field, value); }

    int Across => 1 - along;

    /// <summary>
    /// Sizes add up along the axis, while the largest one counts across it. The gaps number one
    /// fewer than the items, and none when empty.
    /// </summary>
    private protected override Vector2 MeasureContent()
    {
        var content = Vector2.Zero;
        foreach (var item in Items)
        {
            var size = SizeOf(item);
            content[along] += size[along];
            content[Across] = MathF.Max(content[Across], size[Across]);
        }
        content[along] += Spacing * Math.Max(Items.Count - 1, 0);
        return content;
    }

    private protected override void PlaceItems(Vector2 room)
    {
        var spare = room[along] - MeasureContent()[along];
        // Room 320 with three items of 50 and spacing 10 leaves 150 spare: each cell grows to 100,
        // and they start at 0, 110 and 220. Content too large for the room is never shrunk.
        var share = Expands(along) && spare > 0f ? spare / Items.Count : 0f;
        var cursor = share > 0f ? 0f : spare * Alignment[along];

        for (var i = 0; i < Items.Count; i++)
        {
            var size = SizeOf(Items[i]);
            var cell = room;
            cell[along] = size[along] + share;
            for (var axis = 0; axis < 2; axis++)
                if (Controls(axis) && Expands(axis)) size[axis] = cell[axis];

            // A child smaller than its cell is aligned inside it, on both axes.
            var offset = (cell - size) * Alignment;
            offset[along] += cursor;
            Place(Items[i], offset, size);
            cursor += cell[along] + Spacing;
        }
    }

    bool Controls(int axis) => axis == 0 ? ControlsWidth : ControlsHeight;
    bool Expands(int axis) => axis == 0 ? ExpandsWidth : ExpandsHeight;

    Vector2 SizeOf(UiRect item)
    {
        if (!ControlsWidth && !ControlsHeight) return item.Size;

        var element = item.GetComponent<LayoutElement>();
        // A nested group is measured afresh here, so its size counts before it has arranged
        // itself. An explicit preference on the element wins over it.
        var natural = item.GetComponent<LayoutGroup>()?.PreferredSize ?? item.Size;
        return new(
            ControlsWidth ? element?.PreferredWidth ?? natural.X : item.Size.X,
            ControlsHeight ? element?.PreferredHeight ?? natural.Y : item.Size.Y);
    }
}
