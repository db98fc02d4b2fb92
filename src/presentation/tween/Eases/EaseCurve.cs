/*
 * Passes progress through a curve, given directly or looked up by tag when the ease is made. The
 * curve's own values at 0 and 1 decide where the tween begins and ends.
 */
namespace VantixTween;

/// <summary>Shapes progress with a curve.</summary>
public sealed class EaseCurve(Curve curve, TweenInterval tween) : TweenEase(tween)
{
    readonly Curve curve = curve ?? throw new ArgumentNullException(nameof(curve));

    /// <summary>Takes the curve from the <see cref="TweenCurvesCollection"/>.</summary>
    public EaseCurve(string curveTag, TweenInterval tween) : this(Find(curveTag), tween) { }

    protected override float Shape(float f) => curve.Evaluate(f);

    /// <summary>
    /// A missing collection and an unknown tag both end in this exception.
    /// </summary>
    static Curve Find(string tag) => TweenCurvesCollection.Instance?.FindItem(tag)?.Curve
        ?? throw new MissingMemberException($"There is no tween curve with tag '{tag}'");
}
