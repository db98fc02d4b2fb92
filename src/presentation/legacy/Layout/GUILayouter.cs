/*
 * Gives each child cell a slice of a rectangle along one axis; a cell may hand its slice to a
 * nested layouter through RepositionForCell, so sizes flow down from the root. Setting
 * OccupiedPixels collects the cells and runs UpdateLayout. A root sets it from the screen in
 * Initialize, while the others receive it from their cell. When the screen turns, a root drops its
 * rectangle and cells and is laid out again in a late update.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>Splits a rectangle among the cells that are its children, in a row or column that starts at its origin.</summary>
public class GUILayouter : Component, ILayoutCellHandler
{
    GUILayoutCell[] cells = [];
    Rect? occupiedPixels;
    bool initializesLate;

    /// <summary>Fill from the far end.</summary>
    public bool isInversed;

    public GUILayouterType Type { get; set; }

    /// <summary>A root that is bound to one orientation is only active in that one.</summary>
    public GUILayouterRotationType RotationType { get; set; }

    /// <summary>A root takes the whole logical screen; the others take their cell.</summary>
    public bool IsRootLayouter { get; set; }

    /// <summary>The screen has turned, and the layout has not followed yet.</summary>
    public bool isDirty { get; private set; }

    public Rect? OccupiedPixels
    {
        get => occupiedPixels;
        set
        {
            occupiedPixels = value;
            // Only direct children are searched, in child order, so a cell added later is not laid
            // out until a rectangle is set again.
            cells = [.. Transform.Children.ToArray().SelectMany(child => child.SceneObject.GetComponents<GUILayoutCell>())];
            UpdateLayout();
        }
    }

    /// <summary>Takes the logical screen, unless there is a rectangle already.</summary>
    public void Initialize()
    {
        if (occupiedPixels is not null) return;

        var rotation = RotationType == GUILayouterRotationType.Both ? GUIOrientationManager.CurrentRotationType : RotationType;
        var (width, height) = (ScreenDimensions.Width, ScreenDimensions.Height);
        // Sorting the sides makes the result depend on the rotation alone: for landscape, both
        // 1080 by 1920 and 1920 by 1080 give 1920 by 1080.
        var (shorter, longer) = (Math.Min(width, height), Math.Max(width, height));
        OccupiedPixels =
            rotation == GUILayouterRotationType.Landscape ? new(0f, 0f, longer, shorter) : new(0f, 0f, shorter, longer);
    }

    public void ResetLayouter() => (occupiedPixels, cells) = (null, []);

    public void UpdateLayout()
    {
        if (occupiedPixels is not { } area || cells is not [var first, ..] || !first.IsAlive()) return;

        // The enum's value serves as the vector index, Horizontal 0 for X and Vertical 1 for Y, so
        // its order must not change.
        var axis = (int)Type;
        var total = MathF.Truncate(area.Size[axis]);
        var perWeight = GetPixelsPerWeight(total);
        var (cursor, direction) = isInversed ? (total, -1f) : (0f, 1f);
        foreach (var cell in cells)
        {
            if (!cell.IsAlive()) continue;

            var (center, size) = (Vector2.Zero, area.Size);
            size[axis] = GetLength(cell, total, perWeight);
            // A cell keeps its fractional length while the cursor moves by whole pixels: three
            // equal flexible cells in 100 pixels are each 33.33 long but start at 0, 33 and 66.
            center[axis] = cursor + direction * size[axis] / 2f;
            cursor += direction * MathF.Truncate(size[axis]);
            cell.Reposition(Type, new(center - size / 2f, size));
        }
        isDirty = false;
    }

    public virtual void RepositionForCell(LayoutCellInfo info)
    {
        OccupiedPixels = info.cellRect;
        Transform.LocalPosition = info.MoveToAnchor(Transform.LocalPosition * Vector3.UnitZ);
    }

    protected override void OnCreate()
    {
        if (!IsRootLayouter) return;

        GUIOrientationManager.OnDeviceOrientationChanged += FollowOrientation;
        ResetLayouter();
    }

    protected override void OnEnable() => initializesLate = IsRootLayouter;

    protected override void OnStart()
    {
        if (!IsRootLayouter) return;

        ShowOnlyIn(GUIOrientationManager.CurrentRotationType);
        Initialize();
    }

    protected override void OnLateUpdate()
    {
        if (initializesLate) Initialize();
        initializesLate = false;
    }

    /// <summary>
    /// The event is static and would keep a destroyed root reachable. Removing a handler that was
    /// never added does nothing, so other layouters need no check.
    /// </summary>
    protected override void OnDestroy() => GUIOrientationManager.OnDeviceOrientationChanged -= FollowOrientation;

    static float GetLength(GUILayoutCell cell, float total, float perWeight) => cell.SizeValue * cell.Type switch
    {
        GUILayoutCellType.Flexible => perWeight,
        GUILayoutCellType.RelativeFixedSize => total,
        _ => 1f,
    };

    /// <summary>
    /// Takes the fixed and relative cells off the total, then shares the rest by weight: 300 pixels
    /// less a fixed 100, over weights 1 and 3, gives 50 per weight, so lengths of 50 and 150.
    /// </summary>
    float GetPixelsPerWeight(float total)
    {
        var (free, weights, hasFlexible) = (total, 0f, false);
        foreach (var cell in cells)
        {
            if (!cell.IsAlive()) continue;

            if (cell.Type == GUILayoutCellType.Flexible) (weights, hasFlexible) = (weights + cell.SizeValue, true);
            else free -= MathF.Truncate(GetLength(cell, total, perWeight: 0f));
        }

        if (hasFlexible && weights < 1f && free >= 1f) CustomDebug.LogError($"{Name}: Weights for flexible cells is 0!");
        return weights > 0f ? free / weights : 0f;
    }

    void FollowOrientation(GUILayouterRotationType rotation)
    {
        ShowOnlyIn(rotation);
        ResetLayouter();
        // A layouter for both orientations is not re-enabled by a turn, so OnEnable can't be
        // relied on to request the new layout.
        initializesLate = isDirty = true;
    }

    void ShowOnlyIn(GUILayouterRotationType rotation)
    {
        if (RotationType != GUILayouterRotationType.Both) SceneObject.SetActive(RotationType == rotation);
    }
}
