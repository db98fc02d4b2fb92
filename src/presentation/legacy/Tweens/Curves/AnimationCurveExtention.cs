namespace Vantix.Presentation;

/// <summary>Tidies the ends of hand-drawn curves.</summary>
public static class AnimationCurveExtention
{
    /// <summary>The nearest multiple of a step; halves go to the even one.</summary>
    public static float RoundTo(float x, float step) => step == 0f ? x : MathF.Round(x / step) * step;

    /// <summary>A copy, as curves are shared: its two ends move to these times, and their values are rounded.</summary>
    public static Curve RoundEdges(this Curve curve, float startTime, float endTime, float yStep)
    {
        if (curve.Keys is not [var first, .. var middle, var last]) return curve;

        return new([Moved(first, startTime), .. middle, Moved(last, endTime)]);

        Keyframe Moved(Keyframe key, float time) => key with { Time = time, Value = RoundTo(key.Value, yStep) };
    }
}
