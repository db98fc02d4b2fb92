namespace Modules.General;

/// <summary>Shorthands for numbers.</summary>
public static class NumericExtension
{
    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it never throws, and NaN gives the minimum.</summary>
    public static T Clamp<T>(this T value, T min, T max) where T : IComparable<T> =>
        value.CompareTo(min) < 0 ? min : value.CompareTo(max) <= 0 ? value : max;

    /// <summary>Drops all but so many decimal places.</summary>
    public static float Cut(this float value, int tail)
    {
        var power = MathF.Pow(10f, tail);
        return MathF.Truncate(value * power) / power;
    }

    public static bool IsEven(this int value) => int.IsEvenInteger(value);
    public static bool IsOdd(this int value) => int.IsOddInteger(value);
}
