/*
 * Scales the size and the pivot's distance to the minimum corner alike, so the pivot, by default
 * the centre, keeps its relative place.
 */
namespace Modules.General;

/// <summary>Scaling of rectangles.</summary>
public static class RectExtension
{
    public static Rect ScaleSizeBy(this Rect rect, float scale) => rect.ScaleSizeBy(scale, rect.Center);

    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2 pivotPoint) =>
        new(pivotPoint + (rect.Min - pivotPoint) * scale, rect.Size * scale);
}
