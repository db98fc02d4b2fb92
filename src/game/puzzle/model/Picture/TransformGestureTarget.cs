/*
 * Applies a drag or pinch to the picture at once, and lets the last movement glide on after
 * release. Follow stores each movement for LetGo, which starts Inertion from it; both Follow and
 * Inertion pull the position back towards limits that widen with the scale. A tap goes through
 * Zoom, which tweens either up to MaxScale or back to scale 1 at the local origin.
 */
using System.Collections;
using Ease;
using VantixTween;

namespace Mosaikon;

/// <summary>Lets the player pan the finished picture, and zoom it with a pinch or a tap.</summary>
public sealed class TransformGestureTarget : Component
{
    const float GlideDamping = 0.86f;
    const float GlideRest = 0.01f;
    const float LastMoveShare = 0.05f;
    const float RoamingScreenShare = 0.3f;
    const float RoamingMargin = 100f;
    const float LeastRoomToZoomIn = 0.5f;
    const float ZoomInDuration = 1f;
    const float ZoomOutDuration = 0.25f;

    public TransformGesture Touch = null!;
    public TapGesture Tap = null!;
    public Collider2D Collider = null!;
    public float MaxScale = 1f;

    Vector3 _prevDetlaPos;
    Routine? _inertion;
    bool wasScaled;
    bool wasMoved;

    public event Action? OnScaled;
    public event Action? OnMoved;

    float Scale => Transform.LocalScale.X;

    /// <summary>A soft bound: each call takes back half of the excess.</summary>
    public static float ClampValue(float value, float min, float max) => (value + Math.Clamp(value, min, max)) / 2f;

    /// <summary>
    /// Reads the current scale, so Follow must set that first. With a width of 1000 and a scale of
    /// 2 the limit is 700: an x of 900 becomes 800, then 750 on the next call.
    /// </summary>
    public void ClampPosition()
    {
        var limit = Game.Instance.ScreenCoords.Width * RoamingScreenShare * Scale + RoamingMargin;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new(ClampValue(at.X, -limit, limit), ClampValue(at.Y, -limit, limit), at.Z);
    }

    protected override void OnStart()
    {
        // A zoom still running would go on writing scale and position against the fingers.
        Touch.TransformStarted += Transform.StopAllTweens;
        Touch.Transformed += Follow;
        Touch.TransformCompleted += LetGo;
        Tap.Tapped += Zoom;
    }

    void Follow()
    {
        _prevDetlaPos = Touch.DeltaPosition;
        // The floor is applied last, so 1 wins even over a smaller MaxScale.
        var scale = MathF.Max(1f, MathF.Min(Scale * Touch.DeltaScale, MaxScale));
        Transform.LocalScale = new(scale, scale, 1f);
        Transform.LocalPosition += Touch.DeltaPosition;
        ClampPosition();
        Background.Instance.SetShadowScaleFactor(scale);
        wasScaled |= Touch.DeltaScale != 1f;
        wasMoved |= Touch.DeltaPosition != default;
    }

    void LetGo()
    {
        // Two glides at once would both add to the position.
        StopRoutine(_inertion);
        _inertion = StartRoutine(Inertion(Vector3.Lerp(_prevDetlaPos, Touch.DeltaPosition, LastMoveShare)));
        if (wasScaled) OnScaled?.Invoke();
        if (wasMoved) OnMoved?.Invoke();
    }

    IEnumerator Inertion(Vector3 force)
    {
        // Fades by step, not by elapsed time: a force of 10 takes 46 steps to drop below 0.01.
        while (MathF.Abs(force.X) > GlideRest || MathF.Abs(force.Y) > GlideRest)
        {
            force *= GlideDamping;
            Transform.LocalPosition += force;
            ClampPosition();
            yield return null;
        }
    }

    void Zoom()
    {
        Transform.StopAllTweens();
        var room = MaxScale - Scale;
        if (room >= LeastRoomToZoomIn) ZoomIn(room);
        else ZoomOut();
    }

    /// <summary>Keeps the tapped point under the finger.</summary>
    void ZoomIn(float room)
    {
        // From scale 1 to 3, a point tapped 100 right of the centre would land at 300; moving the
        // picture by -100 * 2 brings it back to 100.
        var fromTap = (Transform.Position - Game.Instance.WorldCamera.ScreenToWorldPoint(Tap.ScreenPosition)) with { Z = 0f };
        Transform.RunTween(new Union(
            new ScaleTo(MaxScale, MaxScale, ZoomInDuration),
            new PositionBy(fromTap * room, ZoomInDuration, Space.Local)).ExponentialOut());
        Background.Instance.SetShadowScaleFactor(Scale, MaxScale - 1f, ZoomInDuration, Expo.EaseOut);
    }

    void ZoomOut()
    {
        Transform.RunTween(new Union(
            new ScaleTo(1f, ZoomOutDuration),
            new PositionTo(Vector3.Zero, ZoomOutDuration, Space.Local)));
        Background.Instance.SetShadowScaleFactor(Scale, 1f, ZoomOutDuration, Linear.EaseNone);
    }
}
