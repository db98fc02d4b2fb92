using VantixTween;

namespace Facetra;

/// <summary>Slides a banner in, once the layout has given it its size.</summary>
public sealed class BannerAnimator : Component
{
    const float Distance = 400f;
    const float SlideDelay = 0.5f;
    const float SlideTime = 0.5f;

    public Transform _content = null!;

    /// <summary>The side that it comes from.</summary>
    public Vector3 _direction;

    bool _animated;

    protected override void OnEnable() => _animated = false;

    protected override void OnRectChanged()
    {
        if (_animated) return;

        _animated = true;
        var home = _content.LocalPosition;
        _content.LocalPosition = home + _direction * Distance;
        _content.RunTween(new Sequence(
            new Delay(SlideDelay), new PositionTo(home with { Z = 0f }, SlideTime, Space.Local).ExponentialOut()));
    }
}
