/*
 * Squares the elapsed fraction, mirrored for easing out and joined at the midpoint for both.
 */
namespace Ease;

/// <summary>Easing by the second power.</summary>
public sealed class Quad : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d)
    {
        float u = t / d;
        return c * u * u + b;
    }

    public static float EaseOut(float t, float b, float c, float d)
    {
        float u = t / d;
        return b - c * u * (u - 2f);
    }

    public static float EaseInOut(float t, float b, float c, float d)
    {
        float v = t / (d * 0.5f);
        if (v < 1f) return c * 0.5f * v * v + b;

        // Runs from 0 to 1, taking the value from b + c / 2 to b + c.
        float w = v - 1f;
        return -c * 0.5f * (w * (w - 2f) - 1f) + b;
    }
}
