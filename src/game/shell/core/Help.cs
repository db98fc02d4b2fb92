/*
 * Gathers stateless helpers for easing, parsing, listing enum members and printing money. The
 * easing methods clamp t to 0..1 first and then bend it before the linear blend, so they start at
 * a and end at b.
 */
using System.Globalization;
using Modules.General;

namespace Facetra;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class Help
{
    const long Million = 1_000_000;

    /// <summary>The smallest collider that a button makes for itself.</summary>
    public static readonly Vector2 TouchAreaMinSize = new(90f, 90f);

    public static readonly NumberFormatInfo MoneyFormat = new() { NumberGroupSeparator = ".", NumberGroupSizes = [3] };

    public static Random Random => Rng.Source;

    public static float LerpOut(float a, float b, float t) => Maths.Lerp(a, b, MathF.Sin(Maths.Clamp01(t) * MathF.PI / 2f));

    public static float LerpIn(float a, float b, float t) => Maths.Lerp(a, b, 1f - MathF.Cos(Maths.Clamp01(t) * MathF.PI / 2f));

    /// <summary>
    /// The curve 3t² - 2t³ is flat at both ends: t = 0.25 gives 0.15625 of the way, t = 0.5 exactly
    /// half.
    /// </summary>
    public static float LerpInOut(float a, float b, float t)
    {
        t = Maths.Clamp01(t);
        return Maths.Lerp(a, b, t * t * (3f - 2f * t));
    }

    public static float LerpInOutSmooth(float a, float b, float t)
    {
        t = Maths.Clamp01(t);
        return Maths.Lerp(a, b, t * t * t * (t * (6f * t - 15f) + 10f));
    }

    public static float ParseFloat(string? text, float defaultValue = 0f) => text.ParseFloat(defaultValue);

    public static int ParseInt(string? text, int defaultValue = 0) => text.ParseInt(defaultValue);

    public static Version ToVersion(string text) => Version.Parse(text);

    /// <summary>In the order of their declaration, which <see cref="Enum.GetValues{T}"/> does not keep.</summary>
    public static T[] GetEnumValues<T>() where T : struct, Enum =>
        [.. typeof(T).GetFields().Where(member => member.IsLiteral).Select(member => (T)member.GetValue(null)!)];

    /// <summary>
    /// Sums from ten million are cut to whole millions, not rounded: 9999999 gives "9.999.999",
    /// 12999999 gives "12KK". Negative sums are below the limit and so are written in full.
    /// </summary>
    public static string FormatMoney(long money) =>
        money < 10 * Million ? money.ToString("N0", MoneyFormat) : (money / Million).ToString("N0", MoneyFormat) + "KK";
}
