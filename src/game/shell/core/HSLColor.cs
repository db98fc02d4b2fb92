/*
 * Converts colours between RGB and HSL. The fields hold fractions from 0 to 1, which the public
 * properties scale to 0 to 240; SetRGB fills the fields directly, and GetRGB computes the channels
 * back from them. The conversions to Color and Color32 and ToRGBString go through GetRGB. No alpha
 * is stored, so a colour that passes through here loses its own.
 */
using Modules.General;

namespace Vantix;

/// <summary>A colour as hue, saturation and luminosity, each from 0 to 240.</summary>
public sealed class HSLColor
{
    const float Scale = 240f;

    float _hue = 1f, _saturation = 1f, _luminosity = 1f;

    public HSLColor() { }

    public HSLColor(float hue, float saturation, float luminosity) =>
        (Hue, Saturation, Luminosity) = (hue, saturation, luminosity);

    public HSLColor(Color color) => SetRGB(color.R, color.G, color.B);

    public HSLColor(Color32 color) : this((Color)color) { }

    public HSLColor(int red, int green, int blue) => SetRGB(red, green, blue);

    /// <summary>
    /// Hue is clamped like the others and does not wrap round: 260 is stored as 240, not as 20.
    /// </summary>
    public float Hue { get => _hue * Scale; set => _hue = Maths.Clamp01(value / Scale); }
    public float Saturation { get => _saturation * Scale; set => _saturation = Maths.Clamp01(value / Scale); }
    public float Luminosity { get => _luminosity * Scale; set => _luminosity = Maths.Clamp01(value / Scale); }

    public static implicit operator HSLColor(Color color) => new(color);

    public static implicit operator HSLColor(Color32 color) => new(color);

    public static implicit operator Color(HSLColor color) => color.GetRGB();

    public static implicit operator Color32(HSLColor color)
    {
        var (red, green, blue, _) = color.GetRGB();
        // The cast cuts the fraction off: a channel of 0.5 gives 127.5, and so 127.
        return new Color32((byte)(red * 255f), (byte)(green * 255f), (byte)(blue * 255f));
    }

    /// <summary>
    /// The argument type picks the scale: SetRGB(1, 1, 1) is almost black, while SetRGB(1f, 1f, 1f)
    /// is white.
    /// </summary>
    public void SetRGB(int red, int green, int blue) => SetRGB(red / 255f, green / 255f, blue / 255f);

    public void SetRGB(float red, float green, float blue)
    {
        var color = new Color(red, green, blue);
        // The hue comes in degrees: 120 is stored as 1/3, and Hue reads it as 80.
        _hue = color.GetHue() / 360f;
        _saturation = color.GetSaturation();
        _luminosity = color.GetBrightness();
    }

    public Color GetRGB()
    {
        // These are the largest and the smallest channel. Pure red, with luminosity 0.5 and
        // saturation 1, gives 1 and 0; with saturation 0 both equal the luminosity, which is a
        // grey.
        var high = _luminosity < 0.5f ? _luminosity * (1f + _saturation) : _luminosity + _saturation - _luminosity * _saturation;
        var low = 2f * _luminosity - high;
        return new Color(Channel(_hue + 1f / 3f), Channel(_hue), Channel(_hue - 1f / 3f));

        // A channel climbs over the first sixth of the circle, stays high up to a half, falls
        // until two thirds and is low for the rest. For a hue of 0, red is read at 1/3 and is
        // high, green at 0 is low, and blue at -1/3 wraps to 2/3 and is low.
        float Channel(float hue) => Maths.Repeat(hue, 1f) switch
        {
            < 1f / 6f and var rising => low + (high - low) * 6f * rising,
            < 1f / 2f => high,
            < 2f / 3f and var falling => low + (high - low) * (2f / 3f - falling) * 6f,
            _ => low,
        };
    }

    public override string ToString() =>
        FormattableString.Invariant($"H: {Hue:#0.##} S: {Saturation:#0.##} L: {Luminosity:#0.##}");

    public string ToRGBString()
    {
        var (red, green, blue, _) = GetRGB();
        return FormattableString.Invariant($"R: {red:#0.##} G: {green:#0.##} B: {blue:#0.##}");
    }
}
