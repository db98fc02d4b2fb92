/*
 * Treats a flag enum as bits over a four-part vector, where bit i stands for component i, so the
 * values of Axes and ColorChannels must keep the order X, Y, Z and R, G, B, A.
 */
namespace VantixTween;

/// <summary>Picks components by <see cref="Axes"/> and <see cref="ColorChannels"/>.</summary>
static class Masks
{
    public static Axes NonZero(Vector3 delta) => (Axes)NonZeroBits(new(delta, 0f));
    public static ColorChannels NonZero(Color delta) => (ColorChannels)NonZeroBits(delta);

    public static Vector3 With(this Vector3 kept, Axes axes, Vector3 written) =>
        Merge(new(kept, 0f), (int)axes, new(written, 0f)).AsVector3();

    public static Color With(this Color kept, ColorChannels channels, Color written) =>
        (Color)Merge(kept, (int)channels, written);

    static int NonZeroBits(Vector4 value)
    {
        var bits = 0;
        // A change of (0, 2, 0) sets bit 1, whose value 2 is Axes.Y.
        for (var i = 0; i < 4; i++)
            if (value[i] != 0f) bits |= 1 << i;
        return bits;
    }

    static Vector4 Merge(Vector4 kept, int bits, Vector4 written)
    {
        // With bits 5, kept (1, 2, 3) and written (7, 8, 9) give (7, 2, 9).
        for (var i = 0; i < 4; i++)
            if ((bits >> i & 1) != 0) kept[i] = written[i];
        return kept;
    }
}
