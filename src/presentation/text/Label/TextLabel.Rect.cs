/*
 * Ties the label's layout to its UI rectangle. Setting RectBind checks that a rectangle exists,
 * resets the wrap limits where needed and runs OnRectChanged. That method either writes the text's
 * size to the rectangle or reads limits from it and updates the label. Downscale does its work in
 * UpdateView, just before the mesh is rebuilt.
 */
namespace Vantix.Presentation;

public partial class TextLabel
{
    const int MinFontSize = 1;

    RectBindMode _rectBind;

    public RectBindMode RectBind
    {
        get => _rectBind;
        set
        {
            // An unattached label accepts any mode unchecked; OnCreate checks it later and falls
            // back to None.
            if (value == _rectBind || (IsAttached && !CanBind(value))) return;

            _rectBind = value;
            if (!IsAttached) return;

            if (value != RectBindMode.None) _dirty |= DirtyFlags.Mesh;
            // The limits came from the rectangle under FitIn, so other modes start without them,
            // and limits set by hand are cleared too.
            if (value != RectBindMode.FitIn) MaxWidth = MaxHeight = 0;
            OnRectChanged();
        }
    }

    protected override void OnRectChanged()
    {
        if (RectBind == RectBindMode.DriveSize) DriveRect();
        if (RectBind != RectBindMode.FitIn) return;

        // The setters mark the mesh dirty only when a limit changes, so a resize within the same
        // whole units rebuilds nothing.
        TakeLimitsFromRect();
        Update();
    }

    bool CanBind(RectBindMode mode)
    {
        if (mode == RectBindMode.None || HasRectTransform) return true;

        Log.Error("Text Label: Rect Transform not found! Add one to use autosize feature!");
        return false;
    }

    void TakeLimitsFromRect()
    {
        var size = rectTransform.Size;
        (MaxWidth, MaxHeight) = (Whole(size.X), Whole(size.Y));

        // 120.9 becomes 120; an infinite or NaN length becomes 0, which means no limit.
        static int Whole(float length) => float.IsFinite(length) ? (int)length : 0;
    }

    // The rectangle tells the layout around it.
    void DriveRect() => rectTransform.SizeDelta = Size;

    /// <summary>
    /// Only measures: building each size on the way would fill the font's texture with glyphs that nobody sees.
    /// </summary>
    void ShrinkToRect()
    {
        while (FontSize > MinFontSize && Measure().X > rectTransform.SizeDelta.X) FontSize--;
    }
}
