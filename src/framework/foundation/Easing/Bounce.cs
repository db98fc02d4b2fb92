namespace Ease;

/// <summary>A dropped ball: one fall and three ever lower hops.</summary>
public sealed class Bounce : EaseBase
{
    /// <summary>The whole move, counted in durations of the first fall.</summary>
    const float Span = 2.75f;

    public static float EaseIn(float t, float b, float c, float d) => c - EaseOut(d - t, 0f, c, d) + b;

    public static float EaseOut(float t, float b, float c, float d)
    {
        float u = t / d;
        if (u < 1f / Span) return c * Hop(u, 0f) + b;
        if (u < 2.0 / Span) return c * Hop(u - 1.5f / Span, 0.75f) + b;
        if (u < 2.5f / Span) return c * Hop(u - 2.25f / Span, 0.9375f) + b;
        return c * Hop(u - 2.625f / Span, 0.984375f) + b;
    }

    public static float EaseInOut(float t, float b, float c, float d) => t < d * 0.5f
        ? EaseIn(t * 2f, 0f, c, d) * 0.5f + b
        : EaseOut(t * 2f - d, 0f, c, d) * 0.5f + c * 0.5f + b;

    static float Hop(float sinceApex, float apex) => Span * Span * sinceApex * sinceApex + apex;
}
