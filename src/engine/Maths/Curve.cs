/*
 * Evaluates a cubic Hermite spline: Evaluate finds the two keys around a time, and Hermite blends
 * their values and bends the result by the slope leaving the first and the slope arriving at the
 * second. Line and Through work out those slopes from the points they are given.
 */
namespace Facetra.Engine;

/// <summary>A smooth function through keyframes. It holds its first value before them and its last one after.</summary>
public sealed class Curve(params Keyframe[] keyframes)
{
    /// <summary>
    /// Sorted into a new array, because Evaluate relies on rising times.
    /// </summary>
    readonly Keyframe[] keys = [.. keyframes.OrderBy(key => key.Time)];

    public static Curve Linear { get; } = Line(0f, 0f, 1f, 1f);
    public static Curve EaseInOut { get; } = new(new(0f, 0f), new(1f, 1f));
    /// <summary>
    /// With these slopes the curve is t cubed: 0.5 gives 0.125.
    /// </summary>
    public static Curve EaseIn { get; } = new(new(0f, 0f), new(1f, 1f, InSlope: 3f));
    public static Curve EaseOut { get; } = new(new(0f, 0f, OutSlope: 3f), new(1f, 1f));

    public ReadOnlySpan<Keyframe> Keys => keys;

    public static Curve Constant(float value) => new(new Keyframe(0f, value));

    public static Curve Line(float fromTime, float fromValue, float toTime, float toValue)
    {
        var slope = (toValue - fromValue) / (toTime - fromTime);
        return new(new(fromTime, fromValue, slope, slope), new(toTime, toValue, slope, slope));
    }

    /// <summary>A curve through the points that never swings past them: it is level at both ends and at every peak.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select((point, i) =>
    {
        if (i == 0 || i == points.Length - 1) return new Keyframe(point.Time, point.Value);

        // The neighbours are taken as given, before any sorting, so the points must come in rising
        // time.
        var before = (point.Value - points[i - 1].Value) / (point.Time - points[i - 1].Time);
        var after = (points[i + 1].Value - point.Value) / (points[i + 1].Time - point.Time);
        // The harmonic mean leans to the gentler side: slopes 1 and 3 give 1.5. Opposite signs
        // mark a peak or dip, and a flat side also gives 0.
        var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new Keyframe(point.Time, point.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;

        // The strict comparison means the chosen pair never shares a time, so Hermite's span is
        // above zero; of keys at one time, the last wins there.
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time) return Hermite(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    static float Hermite(Keyframe from, Keyframe to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1f - t;
        var eased = float.Lerp(from.Value, to.Value, t * t * (3f - 2f * t));
        return eased + span * t * rest * (rest * from.OutSlope - t * to.InSlope);
    }
}
