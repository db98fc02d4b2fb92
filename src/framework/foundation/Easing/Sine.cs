/*
 * Uses a quarter wave for easing in or out, and half a cosine wave, falling from 1 to -1, for
 * both.
 */
namespace Ease;

/// <summary>Easing along a sine wave: the gentlest.</summary>
public sealed class Sine : EaseBase
{
    public static float EaseIn(float t, float b, float c, float d) => c - c * MathF.Cos(t / d * HALF_PI) + b;

    public static float EaseOut(float t, float b, float c, float d) => c * MathF.Sin(t / d * HALF_PI) + b;

    public static float EaseInOut(float t, float b, float c, float d) => -c * 0.5f * (MathF.Cos(MathF.PI * t / d) - 1f) + b;
}
