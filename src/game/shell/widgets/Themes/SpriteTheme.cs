using Vantix.Presentation;

namespace Facetra;

/// <summary>Colours a sprite by the theme.</summary>
public sealed class SpriteTheme : UIThemeSwitchable
{
    public pxkBaseSprite? _sprite;

    /// <summary>While set, <see cref="_curentColor"/> tints the theme's colour in every frame.</summary>
    public bool _animatable;

    public Color _curentColor = Color.White;

    pxkBaseSprite Sprite => _sprite ??= GetComponent<pxkBaseSprite>()!;

    public override void Switch() => Sprite.color = Themed(Sprite.color);

    protected override void OnStart() => Switch();

    protected override void OnUpdate()
    {
        if (_animatable) Sprite.color = _curentColor * ThemeColor;
    }
}
