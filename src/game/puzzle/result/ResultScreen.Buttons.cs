/*
 * Fades the result screen's message and buttons in and out. AnimateIn and AnimateOut start all
 * their tweens at once and leave the order to the delays; each change ends up in Play, as one
 * sequence of delay, eased change and callback. The close button's tween carries the caller's
 * onCompleted, so it decides when the screen counts as shown or gone. A button is enabled only
 * when its reveal has ended, but disabled as soon as hiding begins.
 */
using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

// The buttons come one after another, so that the picture has a moment to itself. Until they are there, they take no tap.
public sealed partial class ResultScreen
{
    const float SaveDelay = 0.6f;
    const float CloseDelay = 1.2f;
    const float RetryDelay = 1.4f;
    const float FadeInTime = 1f;
    const float FadeOutTime = 0.5f;

    internal Curve scaleAnimationCurve = Curve.Linear;
    internal Button _closeButton = null!;
    internal Button _retryButton = null!;
    internal Button _localShareButton = null!;
    internal pxkSprite closeButtonSprite = null!;
    internal pxkSprite retryButtonSprite = null!;
    internal pxkSprite localShareButtonSprite = null!;
    internal pxkSprite closeIcon = null!;
    internal pxkSprite retryIcon = null!;

    public void AnimateIn(Action? onCompleted)
    {
        _content.AnchoredPosition = Vector2.Zero;
        FadeMessage(1f, FadeInTime, SaveDelay);
        // Its own reveal ends after 1.6 s (0.6 + 1) but doesn't turn touch on. The close button's
        // callback does, after 2.2 s (1.2 + 1).
        ShowButton(_localShareButton, FadeInTime, delay: SaveDelay, isNeedEnableTouches: false);
        ShowCloseButton(() =>
        {
            onCompleted?.Invoke();
            // Copies Enabled instead of setting true, so a button that HideButton has switched off
            // stays closed to taps.
            _retryButton.IsPressEnabled = _retryButton.Enabled;
            _localShareButton.IsPressEnabled = _localShareButton.Enabled;
        }, CloseDelay);
    }

    public void AnimateOut(Action? onCompleted)
    {
        OnResultHideBegin?.Invoke(isRestarted);
        FadeMessage(0f, FadeOutTime, delay: 0f);
        HideButton(_localShareButton, FadeOutTime);
        HideButton(_retryButton, FadeOutTime);
        HideCloseButton(onCompleted, delay: 0f);
    }

    void ShowCloseButton(Action? callback, float delay) => ShowButton(_closeButton, FadeInTime, callback, delay);
    void HideCloseButton(Action? callback, float delay) => HideButton(_closeButton, FadeOutTime, callback, delay);
    void ShowRetryButton(Action? callback, float delay) => ShowButton(_retryButton, FadeInTime, callback, delay);

    void ShowButton(Button button, float duration, Action? callback = null, float delay = 0f, bool isNeedEnableTouches = true) =>
        Reveal(button, 1f, duration, delay, () =>
        {
            if (isNeedEnableTouches) button.IsPressEnabled = true;
            button.Enabled = true;
            callback?.Invoke();
        });

    void HideButton(Button button, float duration, Action? callback = null, float delay = 0f)
    {
        // Switched off before the delay and the fade, so that the button can't be tapped on its
        // way out.
        button.IsPressEnabled = false;
        button.Enabled = false;
        Reveal(button, 0f, duration, delay, callback);
    }

    /// <summary>Fades a button's picture. One that has no picture grows or shrinks.</summary>
    void Reveal(Button button, float amount, float duration, float delay, Action? callback)
    {
        if (button.GetComponent<pxkSprite>() is { } sprite) Fade(sprite, amount, duration, delay, callback);
        else Play(button.Transform.GetTweenTarget(), new ScaleTo(amount, duration), delay, callback);
    }

    void Fade(pxkSprite sprite, float opacity, float duration, float delay, Action? callback = null) =>
        Play(sprite.GetTweenTarget(), new OpacityTo(opacity, duration), delay, callback);

    void FadeMessage(float opacity, float duration, float delay)
    {
        foreach (var label in _message.Labels!) Play(label!, new OpacityTo(opacity, duration), delay, callback: null);
    }

    void Play(TargetComponent target, TweenInterval change, float delay, Action? callback)
    {
        // Drops a sequence that is still waiting or running, along with its callback. Otherwise a
        // button hidden during its fade-in would be enabled again when that fade ended.
        target.StopAllTweens();
        target.RunTween(new Sequence(new Delay(delay), change.Eased(scaleAnimationCurve), new InvokeAction(callback)));
    }
}
