/*
 * Adds the elapsed share of c to b, identically for every direction: b = 5, c = 10, t = 1, d = 4
 * gives 7.5.
 */
namespace Ease;

/// <summary>Constant speed.</summary>
public sealed class Linear : EaseBase
{
    public static float EaseNone(float t, float b, float c, float d) => c * t / d + b;

    public static float EaseIn(float t, float b, float c, float d) => EaseNone(t, b, c, d);

    public static float EaseOut(float t, float b, float c, float d) => EaseNone(t, b, c, d);

    public static float EaseInOut(float t, float b, float c, float d) => EaseNone(t, b, c, d);
}
