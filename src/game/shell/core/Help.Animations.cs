using VantixTween;

namespace Facetra;

public static partial class Help
{
    const int InnerBounceTag = 96;
    const int OuterBounceTag = 69;
    const float BouncePeriod = MathF.PI / 4f;

    /// <summary>A quick squeeze, and a spring back.</summary>
    public static void BounceInner(Transform transform) => Bounce(transform, new ScaleTo(0.8f, 0.8f, 0.1f), InnerBounceTag);

    /// <summary>A swell, and a spring back.</summary>
    public static void BounceOuter(Transform transform) =>
        Bounce(transform, new ScaleTo(1.2f, 1.2f, 0.3f).ElasticIn(-BouncePeriod), OuterBounceTag);

    static void Bounce(Transform transform, TweenInterval away, int tag)
    {
        transform.StopTween(OuterBounceTag);
        transform.StopTween(InnerBounceTag);
        transform.RunTween(new Sequence(away, new ScaleTo(1f, 1f, 0.4f).ElasticOut(BouncePeriod)) { Tag = tag });
    }

    // PENDING: TextLabel (FlyAway)
}
