using Vantix;
using VantixTween;

namespace Mosaikon;

/// <summary>A shade with colours for each theme, which also moves while the game's time stands still.</summary>
public sealed class DialogShadeExt : SpriteShade
{
    public Color _activeNormalColor, _hidedNormalColor, _activeNightColor, _hidedNightColor;

    public override Color ActiveColor => Player.Instance.LightMode ? _activeNormalColor : _activeNightColor;
    public override Color HidedColor => Player.Instance.LightMode ? _hidedNormalColor : _hidedNightColor;

    protected override TimeMode TimeMode => TimeMode.UnscaledTime;

    protected override TweenInterval EaseShowing(TweenInterval fade) => new EaseExponentialIn(fade);

    protected override void OnCreate() => Shade.color = HidedColor;
}
