/*
 * Keeps a fill fraction between minFillAmount and 1 and passes it to the fill image, while Show
 * and Hide fade that image and its backing together through Fade.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra;

/// <summary>A bar that fills from the left.</summary>
public sealed class ProgressBarLinear : Component
{
    public UiImage fillImage = null!;
    public pxkBaseSprite backSprite = null!;
    public float minFillAmount;

    public float FillAmount
    {
        get;
        // With a minimum of 0.1, setting 0.02 stores and draws 0.1.
        set => UpdateFill(field = Math.Clamp(value, minFillAmount, 1f));
    }

    public void UpdateFill(float amount) => fillImage.FillAmount = amount;

    public void Show(float duration) => Fade(from: 0f, to: 1f, duration);
    public void Hide(float duration) => Fade(from: 1f, to: 0f, duration);

    /// <summary>
    /// Going through the setter draws the bar at its minimum even when no amount was set before the
    /// start.
    /// </summary>
    protected override void OnStart() => FillAmount = MathF.Max(FillAmount, minFillAmount);

    void Fade(float from, float to, float duration)
    {
        // Or a long showing would outlast a short hiding that follows it.
        backSprite.StopAllTweens();
        fillImage.StopAllTweens();

        backSprite.color = backSprite.color.WithAlpha(from);
        backSprite.RunTween(new OpacityTo(to, duration));
        fillImage.RunTween(new OpacityTo(to, duration));
    }
}
