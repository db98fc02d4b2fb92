/*
 * Multiplies a sine wave from Swing by an exponential that grows towards the end, fades from the
 * start, or does one and then the other around the middle. The short overloads pass zeros, which
 * select the defaults.
 */
namespace Ease;

/// <summary>A spring of amplitude <c>a</c> and period <c>p</c>; zero picks the usual value of either.</summary>
public sealed class Elastic : EaseBase
{
    const float UsualPeriod = 0.3f;
    const float UsualInOutPeriod = 0.45f;

    public static float EaseIn(float t, float b, float c, float d) => EaseIn(t, b, c, d, 0f, 0f);

    public static float EaseOut(float t, float b, float c, float d) => EaseOut(t, b, c, d, 0f, 0f);

    public static float EaseInOut(float t, float b, float c, float d) => EaseInOut(t, b, c, d, 0f, 0f);

    public static float EaseIn(float t, float b, float c, float d, float a, float p)
    {
        // The exponential is still about 0.001 here, so the exact start is returned instead.
        if (t == 0f) return b;
        if (t / d == 1f) return b + c;

        float w = t / d - 1f;
        return b - Doubled(w) * Swing(w * d, c, a, p == 0f ? d * UsualPeriod : p);
    }

    public static float EaseOut(float t, float b, float c, float d, float a, float p)
    {
        if (t == 0f) return b;

        float u = t / d;
        if (u == 1f) return b + c;
        return Doubled(-u) * Swing(u * d, c, a, p == 0f ? d * UsualPeriod : p) + c + b;
    }

    public static float EaseInOut(float t, float b, float c, float d, float a, float p)
    {
        if (t == 0f) return b;

        float v = t / (d * 0.5f);
        if (v == 2f) return b + c;

        float w = v - 1f;
        // Halved so that the parts meet: at v = 1 Swing gives -c, and both branches yield b + c /
        // 2.
        float swing = 0.5f * Swing(w * d, c, a, p == 0f ? d * UsualInOutPeriod : p);
        return v < 1f ? b - Doubled(w) * swing : Doubled(-w) * swing + c + b;
    }

    /// <summary>The undamped wave, shifted so that it is a whole change away from rest at time 0.</summary>
    static float Swing(float time, float change, float amplitude, float period)
    {
        // An amplitude below the change would push Asin's argument beyond 1 and give NaN, so the
        // change itself is used, with the quarter-period shift that Asin(1) would give.
        bool tooWeak = amplitude == 0f || amplitude < MathF.Abs(change);
        float shift = tooWeak ? period / 4f : period / TWO_PI * MathF.Asin(change / amplitude);
        return (tooWeak ? change : amplitude) * MathF.Sin((time - shift) * TWO_PI / period);
    }
}
