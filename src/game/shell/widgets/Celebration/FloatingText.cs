/*
 * Shows a count on a label through one tween sequence, which ends by destroying the object, so an
 * instance serves for one Show. OnCreate must have run before it, since that fetches the label.
 */
using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

/// <summary>A "+5" that rises, stays for a second and is gone.</summary>
public sealed class FloatingText : Component
{
    const float Rise = 100f;
    const float RiseTime = 1.2f;
    const float FadeTime = 0.6f;
    const float HoldTime = 1f;

    TextLabel _label = null!;

    public void Show(int count, Transform parent, Vector3 localPosition)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition = localPosition;
        _label.Text = FormattableString.Invariant($"+{count}");
        // The rise and the fade-in start together; with the hold and the fade-out it takes about
        // 1.2 + 1 + 0.6 = 2.8 seconds.
        _label.RunTween(new Sequence(
            new Union(new PositionBy(0f, Rise, RiseTime, Space.Local), new OpacityTo(1f, FadeTime)).ExponentialOut(),
            new Delay(HoldTime),
            new OpacityTo(0f, FadeTime).ExponentialOut(),
            new DestroyObject(SceneObject)));
    }

    protected override void OnCreate()
    {
        _label = GetComponent<TextLabel>()!;
        // Starts invisible, so that the fade to 1 has something to show.
        _label.Color = _label.Color.WithAlpha(0f);
    }
}
