namespace Facetra;

/// <summary>The base of everything that changes colour with the player's theme.</summary>
public class UIThemeSwitchable : Component
{
    /// <summary>The seconds in which the ground fades to the other theme.</summary>
    public const float SWITCH_TIME = 1f;

    public Color _normalColor = Color.Black;
    public Color _nightColor = Color.White;

    /// <summary>Sets both colours.</summary>
    public Tone Tone { init => (_normalColor, _nightColor) = value; }

    /// <summary>Leaves the alpha to whoever fades the thing.</summary>
    public bool KeepsAlpha { get; init; }

    protected Color ThemeColor => Player.Instance.LightMode ? _normalColor : _nightColor;

    /// <summary>Applies the current theme.</summary>
    public virtual void Switch() { }

    protected Color Themed(Color shown) => KeepsAlpha ? ThemeColor.WithAlpha(shown.A) : ThemeColor;

    protected override void OnCreate() => Player.LightModeChanged += Switch;
    protected override void OnDestroy() => Player.LightModeChanged -= Switch;
}
