namespace Facetra;

/// <summary>A colour for each theme. A plain colour is the same in both.</summary>
public readonly record struct Tone(Color Light, Color Dark)
{
    public bool IsThemed => Light != Dark;

    /// <summary>Building the first scene must not load the player's record: the storage is not ready by then.</summary>
    public Color Current => !IsThemed || !Player.IsLoaded || Player.Instance.LightMode ? Light : Dark;

    public Tone WithAlpha(float alpha) => new(Light.WithAlpha(alpha), Dark.WithAlpha(alpha));

    public static implicit operator Tone(Color color) => new(color, color);
}
