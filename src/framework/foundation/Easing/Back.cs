namespace Ease;

/// <summary>Easing that pulls back, or overshoots, by <c>s</c>.</summary>
public sealed class Back : EaseBase
{
    /// <summary>Keeps the overshoot as large when each half covers half the change.</summary>
    const float HalvedOvershootScale = 1.525f;

    public static float EaseIn(float t, float b, float c, float d, float s)
    {
        float u = t / d;
        return c * u * u * ((s + 1f) * u - s) + b;
    }

    public static float EaseOut(float t, float b, float c, float d, float s)
    {
        float w = t / d - 1f;
        return c * (w * w * ((s + 1f) * w + s) + 1f) + b;
    }

    public static float EaseInOut(float t, float b, float c, float d, float s)
    {
        s *= HalvedOvershootScale;
        float v = t / (d * 0.5f);
        if (v < 1f) return c * 0.5f * (v * v * ((s + 1f) * v - s)) + b;

        float w = v - 2f;
        return c * 0.5f * (w * w * ((s + 1f) * w + s) + 2f) + b;
    }
}
