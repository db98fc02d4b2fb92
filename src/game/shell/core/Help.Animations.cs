/*
 * Plays short scale and text effects as fire-and-forget tweens. Both bounces go through Bounce,
 * which stops any earlier bounce on the transform before it starts the new one under its own tag.
 * FlyAway builds a label of its own, and the last step of its tween destroys the label's object,
 * so callers have nothing to clean up.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra;

public static partial class Help
{
    const int InnerBounceTag = 96;
    const int OuterBounceTag = 69;
    const float BouncePeriod = MathF.PI / 4f;
    const float FlightSeconds = 1.5f;

    /// <summary>A quick squeeze, and a spring back.</summary>
    public static void BounceInner(Transform transform) => Bounce(transform, new ScaleTo(0.8f, 0.8f, 0.1f), InnerBounceTag);

    /// <summary>A swell, and a spring back.</summary>
    public static void BounceOuter(Transform transform) =>
        Bounce(transform, new ScaleTo(1.2f, 1.2f, 0.3f).ElasticIn(-BouncePeriod), OuterBounceTag);

    /// <summary>A text that drifts upwards, fades and is gone.</summary>
    public static void FlyAway(string text, Font font, int size, Color color, Vector3 position, float shift)
    {
        var label = new TextLabel { Font = font, FontSize = size, Color = color, Text = text };
        new SceneObject("FlyAwayText").With(label).Transform.Position = position;

        var fade = new ColorTo(color.WithAlpha(0f), FlightSeconds);
        var rise = new PositionBy(0f, shift, FlightSeconds, Space.Local).ExponentialOut();
        label.RunTween(new Sequence(new Union(fade, rise), new DestroyObject(label.SceneObject)));
    }

    static void Bounce(Transform transform, TweenInterval away, int tag)
    {
        // Both tags are stopped, since two bounces would fight over one scale. The return goes to
        // an absolute 1, so a bounce that was cut short leaves no lasting distortion.
        transform.StopTween(OuterBounceTag);
        transform.StopTween(InnerBounceTag);
        transform.RunTween(new Sequence(away, new ScaleTo(1f, 1f, 0.4f).ElasticOut(BouncePeriod)) { Tag = tag });
    }
}
