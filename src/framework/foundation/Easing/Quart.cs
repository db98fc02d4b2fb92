/*
 * Raises the elapsed fraction to the fourth power; easing out measures from the end instead.
 */
namespace Ease;

/// <summary>Easing by the fourth power.</summary>
public sealed class Quart : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d)
    {
        float u = t / d;
        return c * u * u * u * u + b;
    }

    public static float EaseOut(float t, float b, float c, float d)
    {
        float w = t / d - 1f;
        return b - c * (w * w * w * w - 1f);
    }

    public static float EaseInOut(float t, float b, float c, float d)
    {
        float v = t / (d * 0.5f);
        if (v < 1f) return c * 0.5f * v * v * v * v + b;

        // Runs from -1 to 0, so the bracket goes from -1 to -2 and the value from b + c / 2 to b +
        // c.
        float w = v - 2f;
        return -c * 0.5f * (w * w * w * w - 2f) + b;
    }
}
