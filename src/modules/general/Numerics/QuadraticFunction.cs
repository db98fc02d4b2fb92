namespace Modules.General;

/// <summary>Equations of the fourth degree, despite the name, solved in closed form.</summary>
public static class QuadraticFunction
{
    /// <summary>The four roots of x⁴ + bx³ + cx² + dx + e; a is taken to be 1. Complex roots are NaN.</summary>
    public static List<float> Solutions(float a, float b, float c, float d, float e)
    {
        var q = b * b * b / 8f - b * c / 2f + d;
        if (q == 0f) return SymmetricSolutions(b, c, d, e);

        var y = CubicFunction.Solutions(1f, -c, b * d - 4f * e, -(d * d + (b * b - 4f * c) * e))[0];
        var (g, s, k) = (-b / 2f, MathF.Sqrt(b * b / 4f - c + y), b * b / 2f - c);
        var (first, second) = (MathF.Sqrt(k - y - 2f * q / s), MathF.Sqrt(k - y + 2f * q / s));
        return [(g + s + first) / 2f, (g + s - first) / 2f, (g - s + second) / 2f, (g - s - second) / 2f];
    }

    /// <summary>Seen from its centre, the equation has even powers only: t⁴ + pt² + r.</summary>
    static List<float> SymmetricSolutions(float b, float c, float d, float e)
    {
        var centre = -b / 4f;
        var p = c - 3f * b * b / 8f;
        var r = (((centre + b) * centre + c) * centre + d) * centre + e;
        var spread = MathF.Sqrt(p * p - 4f * r);
        var (outer, inner) = (MathF.Sqrt((spread - p) / 2f), MathF.Sqrt((-p - spread) / 2f));
        return [centre + outer, centre - outer, centre + inner, centre - inner];
    }
}
