namespace Facetra;

/// <summary>A colour for each theme. A plain colour is the same in both.</summary>
public readonly record struct Tone(Color Light, Color Dark)
{
    public bool IsThemed => Light != Dark;
    public Color Current => !IsThemed || Player.Instance.LightMode ? Light : Dark;

    public Tone WithAlpha(float alpha) => new(Light.WithAlpha(alpha), Dark.WithAlpha(alpha));

    public static implicit operator Tone(Color color) => new(color, color);
}
