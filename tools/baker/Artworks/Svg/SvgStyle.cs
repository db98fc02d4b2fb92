/*
 * Carries transform, paint and stroke settings down the tree: Within derives a child's style from
 * the inherited one and leaves the parent's unchanged.
 */
using System.Numerics;
using System.Xml.Linq;
using Facetra.Baker.Svg;
using Facetra.Engine;

namespace Facetra.Baker.Artworks;

/// <summary>What an SVG element hands down to the elements inside it.</summary>
sealed record SvgStyle(Matrix3x2 Transform, Color32? Fill, Color32? Stroke, float StrokeWidth, string LineCap, float Relief)
{
    const float MaxRelief = 2;

    public static SvgStyle Initial { get; } = new(Matrix3x2.Identity, null, null, StrokeWidth: 1, "butt", Relief: 1);

    /// <summary>
    /// The square root of the area factor, so a stretch of 2 by 8 counts as 4.
    /// </summary>
    public double Scale => Math.Sqrt(Math.Abs(Transform.GetDeterminant()));

    /// <summary>
    /// The element's own transform stands on the left and applies first, then those of its
    /// ancestors.
    /// </summary>
    public SvgStyle Within(XElement element) => new(
        element.Transform() * Transform,
        element.Paint("fill", Fill),
        element.Paint("stroke", Stroke),
        element.Number("stroke-width", StrokeWidth),
        element.Text("stroke-linecap") ?? LineCap,
        Math.Clamp(element.Number("data-relief", Relief), 0, MaxRelief));

    public Point ToCanvas(Point point)
    {
        var placed = Vector2.Transform(new Vector2((float)point.X, (float)point.Y), Transform);
        return new Point(placed.X, placed.Y);
    }
}
