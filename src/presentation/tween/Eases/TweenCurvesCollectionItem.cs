/*
 * Pairs a curve with the tag it is found by; without a curve argument it is linear.
 */
using System.Diagnostics.CodeAnalysis;

namespace VantixTween;

/// <summary>A curve and its tag.</summary>
public sealed class TweenCurvesCollectionItem(string? tag, Curve curve)
{
    public TweenCurvesCollectionItem(string? tag = null) : this(tag, Curve.Linear) { }

    public string? Tag { get; set; } = tag;

    /// <summary>
    /// Setting null keeps the present curve, while the constructor throws on it, so Curve stays
    /// non-null.
    /// </summary>
    [AllowNull]
    public Curve Curve { get; set => field = value ?? field; } = curve ?? throw new ArgumentNullException(nameof(curve));
}
