/*
 * Pairs a curve with the id it is looked up by.
 */
namespace Vantix.Presentation;

/// <summary>A named curve.</summary>
public sealed class CurvesData
{
    /// <summary>
    /// Must stay above DefaultCurve, as static initialisers run in textual order.
    /// </summary>
    static readonly Keyframe DefaultBegin = new(0f, 0f, OutSlope: 1f), DefaultEnd = new(1f, 1f, InSlope: 1f);

    public string id = "<enter id>";
    public Curve curve = DefaultCurve;
    public Keyframe begin = DefaultBegin, end = DefaultEnd;

    public static Curve DefaultCurve { get; } = new(DefaultBegin, DefaultEnd);
}
