namespace VantixTween;

/// <summary>Changes some channels to those of a colour. Floats count to 1, whole numbers to 255.</summary>
public class ColorTo(Color color, float duration, ColorChannels channels = ColorChannels.RGBA)
    : ColorBy(Color.Clear, duration, channels)
{
    public ColorTo(float r, float g, float b, float a, float duration, ColorChannels channels = ColorChannels.RGBA)
        : this(new Color(r, g, b, a), duration, channels) { }

    public ColorTo(int r, int g, int b, int a, float duration, ColorChannels channels = ColorChannels.RGBA)
        : this(new Color(r, g, b, a) / FullByte, duration, channels) { }

    // This form ends exactly on the colour, and a label only shares its material at an alpha of exactly 1.
    protected override Color ValueAt(float f, Color start) => f == 1f ? color : Color.LerpUnclamped(start, color, f);
}
