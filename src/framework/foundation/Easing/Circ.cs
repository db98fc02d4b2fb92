/*
 * Turns time into a fraction of the duration and reads the curve off a unit circle, scaled by c
 * and raised by b.
 */
namespace Ease;

/// <summary>Easing along a quarter circle.</summary>
public sealed class Circ : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d)
    {
        float u = t / d;
        // Past t = d the root's argument turns negative and the result is NaN.
        return b - c * (MathF.Sqrt(1f - u * u) - 1f);
    }

    public static float EaseOut(float t, float b, float c, float d)
    {
        float w = t / d - 1f;
        return c * MathF.Sqrt(1f - w * w) + b;
    }

    public static float EaseInOut(float t, float b, float c, float d)
    {
        float v = t / (d * 0.5f);
        if (v < 1f) return -c * 0.5f * (MathF.Sqrt(1f - v * v) - 1f) + b;

        float w = v - 2f;
        return c * 0.5f * (MathF.Sqrt(1f - w * w) + 1f) + b;
    }
}
