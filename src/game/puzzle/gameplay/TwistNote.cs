using Mosaikon;
using Vantix.Presentation;

namespace Facetra;

/// <summary>
/// Goes with the closeness bar. In a hard match the bar can be full while nothing happens, so this says why, until the flip.
/// </summary>
sealed class TwistNote(Gameplay gameplay, MultiplyLocalized words) : Component
{
    const float FadeDuration = 0.5f;

    float opacity;

    bool IsNeeded => gameplay.SphereObject.OffsetDeltaZ > 0f && gameplay.completeProgressBar.backSprite.color.A >= 1f;

    protected override void OnStart() => words.LocalizationKey = "Gameplay.Twisted";

    protected override void OnUpdate()
    {
        var next = Maths.Clamp01(opacity + (IsNeeded ? 1f : -1f) * Time.DeltaTime / FadeDuration);
        if (next == opacity) return;

        opacity = next;
        foreach (var label in words.Labels!) label!.Color = label.Color.WithAlpha(opacity);
    }
}
