/*
 * Changes byte colours by returning copies, and converts them to text and to a packed integer.
 * Lightness, saturation and hue are computed by ColorExtension after a conversion to Color.
 * ToColor32 unpacks what ToUInt packs, with alpha in the top byte, whereas ToHex writes alpha
 * last.
 */
namespace Modules.General;

/// <summary><see cref="ColorExtension"/> for byte colours, and their packing as ARGB.</summary>
public static class Color32Extension
{
    public static Color32 RandomColor => new(RandomByte(), RandomByte(), RandomByte());

    public static Color32 Set(this Color32 color, byte r, byte g, byte b, byte a) => new(r, g, b, a);
    public static Color32 SetR(this Color32 color, byte r) => color with { R = r };
    public static Color32 SetG(this Color32 color, byte g) => color with { G = g };
    public static Color32 SetB(this Color32 color, byte b) => color with { B = b };
    public static Color32 SetA(this Color32 color, byte a) => color with { A = a };

    /// <summary>
    /// The sums are ints, so 250 + 10 saturates to 255 instead of wrapping round to 4. Alpha is
    /// kept.
    /// </summary>
    public static Color32 Shift(this Color32 color, byte shift) => new(
        byte.CreateSaturating(color.R + shift), byte.CreateSaturating(color.G + shift),
        byte.CreateSaturating(color.B + shift), color.A);

    public static float GetBrightness(this Color32 color) => ((Color)color).GetBrightness();
    public static float GetSaturation(this Color32 color) => ((Color)color).GetSaturation();
    public static float GetHue(this Color32 color) => ((Color)color).GetHue();

    public static string ToHex(this Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";
    /// <summary>
    /// An alpha of 128 or more sets the sign bit: opaque white gives -1.
    /// </summary>
    public static int ToInt(this Color32 color) => color.A << 24 | color.R << 16 | color.G << 8 | color.B;
    public static uint ToUInt(this Color32 color) => (uint)color.ToInt();
    public static Color32 ToColor32(this uint value) =>
        new((byte)(value >> 16), (byte)(value >> 8), (byte)value, (byte)(value >> 24));

    static byte RandomByte() => (byte)Rng.Range(0, 256);
}
