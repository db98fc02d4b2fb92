/*
 * Returns changed copies of float colours, and derives lightness, saturation and hue from the
 * largest and smallest channel. GetSaturation builds on GetBrightness, and Color32Extension calls
 * all three after converting its bytes.
 */
namespace Modules.General;

/// <summary>Copies of colours with something changed, and their hue, saturation and lightness.</summary>
public static class ColorExtension
{
    public static Color RandomColor => new(Rng.Value, Rng.Value, Rng.Value);

    public static Color Set(this Color color, float r, float g, float b, float a) => new(r, g, b, a);
    public static Color SetR(this Color color, float r) => color with { R = r };
    public static Color SetG(this Color color, float g) => color with { G = g };
    public static Color SetB(this Color color, float b) => color with { B = b };
    public static Color SetA(this Color color, float a) => color with { A = a };

    public static Color Shift(this Color color, float shift) =>
        new(Maths.Clamp01(color.R + shift), Maths.Clamp01(color.G + shift), Maths.Clamp01(color.B + shift), color.A);

    public static string ToHex(this Color color) => ((Color32)color).ToHex();

    public static float GetBrightness(this Color color) => (Max(color) + Min(color)) / 2f;

    public static float GetSaturation(this Color color)
    {
        var (max, min) = (Max(color), Min(color));
        // Black would divide by 0 + 0 and white by 2 - 1 - 1, so equal channels must leave here.
        if (Maths.Approximately(max, min)) return 0f;

        // For (1, 0.5, 0.5) the lightness is 0.75, so 0.5 / (2 - 1 - 0.5) gives 1.
        return (max - min) / (color.GetBrightness() <= 0.5f ? max + min : 2f - max - min);
    }

    /// <summary>In [0, 360) degrees; 0 for a grey.</summary>
    public static float GetHue(this Color color)
    {
        var (red, green, blue, _) = color;
        if (Maths.Approximately(red, green) && Maths.Approximately(green, blue)) return 0f;

        var max = Max(color);
        var range = max - Min(color);
        // The largest channel sets the middle of the sector: red 0, green 2, blue 4. Magenta (1,
        // 0, 1) takes the red case, tested first, and gives (0 - 1) / 1 = -1.
        var sixths = Maths.Approximately(red, max) ? (green - blue) / range
            : Maths.Approximately(green, max) ? (blue - red) / range + 2f
            : (red - green) / range + 4f;
        // A negative value wraps: -1 sixth is -60 degrees, which becomes 300.
        return Maths.Repeat(sixths * 60f, 360f);
    }

    static float Max(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));
    static float Min(Color color) => MathF.Min(color.R, MathF.Min(color.G, color.B));
}
