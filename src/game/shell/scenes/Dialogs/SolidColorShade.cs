/*
 * Takes the sprite's own colour at creation as the shown colour, and the same colour at zero alpha
 * as the hidden one.
 */
using Vantix;
using VantixTween;

namespace Facetra;

/// <summary>A shade in the colour that its sprite was made with.</summary>
public sealed class SolidColorShade : SpriteShade
{
    Color _activeColor;

    public override Color ActiveColor => _activeColor;
    public override Color HidedColor => _activeColor.WithAlpha(0f);

    protected override TimeMode TimeMode => TimeMode.ScaledTime;

    protected override TweenInterval EaseShowing(TweenInterval fade) => new EaseExponentialOut(fade);

    protected override void OnCreate()
    {
        // Read before the next line overwrites it with the transparent colour.
        _activeColor = Shade.color;
        Shade.color = HidedColor;
    }
}
