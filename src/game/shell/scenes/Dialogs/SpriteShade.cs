/*
 * Fades the sprite only when the base class reports a real change; Show activates the object
 * before its fade, Hide deactivates it after, and both share one tween slot.
 */
using Vantix.Presentation;
using VantixTween;

namespace Vantix;

/// <summary>A shade that fades a sprite between two colours, and deactivates it while there is nothing to see.</summary>
public abstract class SpriteShade : DialogShade
{
    public const float TRANSITION_TIME = 0.4f;

    public pxkBaseSprite Shade = null!;

    BaseTween? _transition;

    public abstract Color ActiveColor { get; }
    public abstract Color HidedColor { get; }

    protected abstract TimeMode TimeMode { get; }

    public override bool Show()
    {
        if (!base.Show()) return false;

        Shade.SceneObject.SetActive(true);
        Play(EaseShowing(FadeTo(ActiveColor)));
        return true;
    }

    public override bool Hide()
    {
        if (!base.Hide()) return false;

        // Deactivation is the last step of the sequence, so a Show within the 0.4 seconds stops it
        // along with the fade, and the object stays active.
        Play(new Sequence(new EaseExponentialIn(FadeTo(HidedColor)), new InvokeAction(() => Shade.SceneObject.SetActive(false))));
        return true;
    }

    protected abstract TweenInterval EaseShowing(TweenInterval fade);

    static ColorTo FadeTo(Color color) => new(color, TRANSITION_TIME, ColorChannels.RGBA);

    void Play(BaseTween tween)
    {
        // Two fades at once would both write the sprite's colour.
        if (_transition is not null) Shade.StopTween(_transition);
        Shade.RunTween(_transition = tween, TimeMode);
    }
}
