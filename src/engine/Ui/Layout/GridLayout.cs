/*
 * Lays out the gathered items by index: the remainder by Columns gives the cell's column, the
 * quotient its row.
 */
namespace Facetra.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100f);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    /// <summary>
    /// Rounds the rows up and drops the last gap: 7 items in 3 columns, cells of 100 and spacing 10
    /// make 3 × 110 - 10 = 320 each way.
    /// </summary>
    private protected override Vector2 MeasureContent() => Items.Count == 0
        ? Vector2.Zero
        : new Vector2(Columns, (Items.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    private protected override void PlaceItems(Vector2 room)
    {
        var origin = (room - MeasureContent()) * Alignment;
        for (var i = 0; i < Items.Count; i++)
            Place(Items[i], origin + new Vector2(i % Columns, i / Columns) * (CellSize + Spacing), CellSize);
    }
}
