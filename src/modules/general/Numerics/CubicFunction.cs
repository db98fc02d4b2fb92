namespace Modules.General;

/// <summary>Cubic equations, solved in closed form.</summary>
public static class CubicFunction
{
    const float ThirdOfATurn = MathF.Tau / 3f;

    /// <summary>The distinct real roots of ax³ + bx² + cx + d. Of two, the double root comes last.</summary>
    public static List<float> Solutions(float a, float b, float c, float d)
    {
        (b, c, d) = (b / a, c / a, d / a);
        var q = (b * b - 3f * c) / 9f;
        var r = (2f * b * b * b - 9f * b * c + 27f * d) / 54f;
        var (qCubed, shift) = (q * q * q, b / 3f);

        if (qCubed > r * r)
        {
            var angle = MathF.Acos(Math.Clamp(r / MathF.Sqrt(qCubed), -1f, 1f)) / 3f;
            return [Root(angle), Root(angle + ThirdOfATurn), Root(angle - ThirdOfATurn)];
        }

        var e = (r < 0f ? -1f : 1f) * MathF.Cbrt(MathF.Abs(r) + MathF.Sqrt(r * r - qCubed));
        if (e == 0f) return [-shift];

        var f = q / -e;
        return Maths.Approximately(f, -e) ? [f - e - shift, e - shift] : [f - e - shift];

        float Root(float angle) => -2f * MathF.Sqrt(q) * MathF.Cos(angle) - shift;
    }
}
