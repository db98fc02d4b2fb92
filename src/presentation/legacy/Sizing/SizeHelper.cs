/*
 * Works out how the logical screen compares with the base resolution, and multiplies values by
 * that ratio. Rescaled is the common path: it applies the factor, lets a fit overwrite x or y of a
 * Vector3, and rounds last. The ratios are computed on first use and kept in a static field, so
 * the screen and the base size at that moment decide all later results.
 */
namespace Vantix.Presentation;

/// <summary>Rescales what was made for the base resolution to the logical screen. The factors are taken once.</summary>
public static partial class SizeHelper
{
    const RoundFloatEnum Exact = RoundFloatEnum.DontRoundFloat;

    static Vector2? factors;

    /// <summary>The width factor and the height factor.</summary>
    public static Vector2 Factors => factors ??=
        ScreenDimensions.Size / new Vector2(SizeHelperSettings.Instance.baseWidth, SizeHelperSettings.Instance.baseHeight);

    public static float WidthFactor => Factors.X;
    public static float HeightFactor => Factors.Y;
    public static float Factor => HeightFactor / WidthFactor;
    public static float MaxFactor => MathF.Max(WidthFactor, HeightFactor);
    public static float MinFactor => MathF.Min(WidthFactor, HeightFactor);

    /// <summary>Halves go away from zero.</summary>
    public static float RoundFloat(float value, RoundFloatEnum round)
    {
        // Exact is -1 and has to leave here, as the shift below would be 0.1 and round to tens.
        if (round == Exact) return value;

        // The enum's number is the count of decimals: for 2 the shift is 100, and 0.125 becomes
        // 12.5, then 13, then 0.13.
        var shift = MathF.Pow(10f, (int)round);
        return MathF.Round(value * shift, MidpointRounding.AwayFromZero) / shift;
    }

    public static Vector2 RoundVector2(Vector2 v, RoundFloatEnum round) => new(RoundFloat(v.X, round), RoundFloat(v.Y, round));
    public static Vector3 RoundVector3(Vector3 v, RoundFloatEnum round) =>
        new(RoundVector2(v.XY(), round), RoundFloat(v.Z, round));

    /// <summary>The factors that treat x and y differently leave a single value as it is.</summary>
    public static float RecalculateValue(float value, SizeFactor type) => value * type switch
    {
        SizeFactor.MaxFactor => MaxFactor,
        SizeFactor.MinFactor => MinFactor,
        SizeFactor.HeightFactor => HeightFactor,
        SizeFactor.WidthFactor => WidthFactor,
        _ => 1f,
    };

    /// <summary>
    /// The switch binds tighter than the multiplication, so it picks the factor first. With a width
    /// factor of 2 and a height factor of 1.5, (10, 10) becomes (20, 15) by TwoFactor and (15, 20)
    /// by MirrorTwoFactor.
    /// </summary>
    public static Vector2 RecalculateByFactor(Vector2 vector, SizeFactor type) => vector * type switch
    {
        SizeFactor.TwoFactor => Factors,
        SizeFactor.MirrorTwoFactor => new(HeightFactor, WidthFactor),
        SizeFactor.OnlyWidhtFactor => new(WidthFactor, 1f),
        SizeFactor.OnlyHeightFactor => new(1f, HeightFactor),
        _ => new(RecalculateValue(1f, type)),
    };

    /// <summary>
    /// Z passes through unscaled.
    /// </summary>
    public static Vector3 RecalculateByFactor(Vector3 vector, SizeFactor type) =>
        new(RecalculateByFactor(vector.XY(), type), vector.Z);

    public static Vector3 RecalculateByFit(Vector3 vector, Fit fit, bool half = false)
    {
        var screen = half ? ScreenDimensions.Size / 2f : ScreenDimensions.Size;
        if (fit is Fit.Width or Fit.Full) vector.X = screen.X;
        if (fit is Fit.Height or Fit.Full) vector.Y = screen.Y;
        return vector;
    }

    public static Vector3 RecalculatePosition(Vector3 position, SizeFactor type, RoundFloatEnum round = Exact) =>
        Rescaled(position, type, round);

    static float Rescaled(float value, SizeFactor type, RoundFloatEnum round) => RoundFloat(RecalculateValue(value, type), round);
    static Vector2 Rescaled(Vector2 v, SizeFactor type, RoundFloatEnum round) =>
        RoundVector2(RecalculateByFactor(v, type), round);

    /// <summary>
    /// The fit follows the factor because it replaces the side outright; the other way round, the
    /// screen's length would itself be scaled. Rounding also reaches z.
    /// </summary>
    static Vector3 Rescaled(Vector3 v, SizeFactor type, RoundFloatEnum round, Fit fit = Fit.DontFit) =>
        RoundVector3(RecalculateByFit(RecalculateByFactor(v, type), fit), round);
}
