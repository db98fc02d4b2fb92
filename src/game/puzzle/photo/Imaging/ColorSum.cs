namespace Facetra;

/// <summary>Adds up pixels, for their mean.</summary>
struct ColorSum
{
    long red, green, blue;

    public int Count { get; private set; }

    /// <summary>Opaque, with each channel rounded down.</summary>
    public readonly Color32 Mean => new((byte)(red / Count), (byte)(green / Count), (byte)(blue / Count));

    public void Add(Color32 pixel)
    {
        red += pixel.R;
        green += pixel.G;
        blue += pixel.B;
        Count++;
    }
}
