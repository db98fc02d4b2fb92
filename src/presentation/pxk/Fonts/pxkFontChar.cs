namespace Vantix.Presentation;

/// <summary>A glyph of a bitmap font.</summary>
public sealed class pxkFontChar
{
    /// <summary>The upper left and the lower right corner, from the pen at the foot of the line.</summary>
    public Vector3 p0, p1;

    public Vector3 uv0, uv1;

    /// <summary>The glyph lies on its side in the texture.</summary>
    public bool flipped;

    /// <summary>For each corner, its place in the first gradient of the gradient texture.</summary>
    public Vector2[] gradientUv = new Vector2[4];

    public float advance;

    /// <summary>In a packed font: blue (0), green, red or alpha (3).</summary>
    public int channel;
}
