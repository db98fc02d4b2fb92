using Vantix.Presentation;

namespace Facetra;

/// <summary>A field whose picture, not its colour, changes with the theme.</summary>
public sealed class BoxView : UIThemeSwitchable
{
    public pxkSprite _sprite = null!;

    public override void Switch() => _sprite.SetSprite(Player.Instance.LightMode ? "whiteThemeField" : "darkThemeField");
}
