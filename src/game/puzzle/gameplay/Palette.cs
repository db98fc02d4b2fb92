namespace Mosaikon;

/// <summary>The fixed colours of the two themes.</summary>
public static class Palette
{
    public static readonly Color WhiteTransparent = new(1f, 1f, 1f, 0f);
    public static readonly Color DarkBack = new(0.094f, 0.078f, 0.11f);
    public static readonly Color DarkColor = new(0.004f, 0f, 0.133f);
    public static readonly Color LightColor = new(0.89f, 0.886f, 0.945f);
    public static readonly Color DarkText = new(0.118f, 0.118f, 0.118f);

    /// <summary>The ink: what stands out against the current theme's ground.</summary>
    public static Color ThemeColor => Player.Instance.LightMode ? DarkColor : LightColor;

    public static Color InvertedThemeColor => Player.Instance.LightMode ? LightColor : DarkColor;
}
