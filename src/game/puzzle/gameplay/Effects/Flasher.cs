/*
 * Flashes a sprite by raising it to its peak colour in 0.2 seconds, fading it out in 0.7 and then
 * switching it off.
 */
using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

/// <summary>The flash over the whole screen that greets a finished picture.</summary>
public sealed class Flasher : Component
{
    public const float Scale = 3f;

    const float LightPeak = 0.9f;
    const float RiseDuration = 0.2f;
    const float FadeDuration = 0.7f;

    public pxkBaseSprite FlashSprite = null!;

    public void Flash()
    {
        var peak = Player.Instance.LightMode ? Color.White.WithAlpha(LightPeak) : Palette.DarkBack;

        // An earlier flash may still be running, and its last step would switch the sprite off in
        // the middle of this one.
        FlashSprite.StopAllTweens();
        // Only the opacity starts lower, so the rise keeps its hue.
        FlashSprite.color = peak.WithAlpha(0f);
        FlashSprite.Transform.LocalScale = new(Scale, Scale, 1f);
        FlashSprite.SceneObject.SetActive(true);
        FlashSprite.RunTween(new Sequence(
            new ColorTo(peak, RiseDuration).ExponentialOut(),
            new OpacityTo(0f, FadeDuration).SinOut(),
            new InvokeAction(() => FlashSprite.SceneObject.SetActive(false))));
    }
}
