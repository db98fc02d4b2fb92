namespace Facetra;

// The sphere under the pointer, and its glide after a fling.
public sealed partial class SphereObject
{
    /// <summary>The share of a release's last movement that each frame of the glide starts from.</summary>
    const float X_VELOCITY = 0.1f, Y_VELOCITY = 0.1f;

    const float SlowestFling = 10f;
    const float GlideDuration = 1f;

    /// <summary>A glide of this many degrees a frame is too fast to count as a flip.</summary>
    const float FastestFlip = 12.2f;

    /// <summary>The glide's speed, by the seconds since the release.</summary>
    internal Curve animationCurve = null!;

    /// <summary>The glide's full speed in degrees a frame: x about the vertical, y about the horizontal.</summary>
    float targetX, targetY;

    /// <summary>The pointer has let go, and the sphere glides.</summary>
    bool isCanceled;

    float currentRotateTime;
    bool isSphereRotationBegin;
    int swipeCount;

    public static event Action? OnTransformStarted;

    public void StopGliding() => isCanceled = false;

    /// <summary>The turn that makes the sphere's front follow a drag.</summary>
    static Vector2 ToTurn(Vector2 drag) => new(-drag.X, drag.Y);

    void ListenToDrags()
    {
        transformGesture.TransformStarted += TransformGesture_TransformStarted;
        transformGesture.Transformed += TransformGesture_Transformed;
        transformGesture.TransformCompleted += TransformGesture_TransformCompleted;
    }

    void StopListeningToDrags()
    {
        transformGesture.TransformStarted -= TransformGesture_TransformStarted;
        transformGesture.Transformed -= TransformGesture_Transformed;
        transformGesture.TransformCompleted -= TransformGesture_TransformCompleted;
    }

    void TransformGesture_TransformStarted()
    {
        swipeCount++;
        if (!isSphereRotationBegin) helpTimer?.Start(_ => isHelpNeeded = true);
        isSphereRotationBegin = true;

        OnTransformStarted?.Invoke();
        timerForTutuorial.Stop();
        HideTrial360Sprite?.Invoke();
        StopGliding();
    }

    void TransformGesture_Transformed()
    {
        var drag = transformGesture.DeltaPosition.XY();
        Turn(ToTurn(lesson?.LimitDrag(drag) ?? drag) * SphereSettings.Instance.SphereRotationVelocityKoeff);
        CheckHardMode();
    }

    void TransformGesture_TransformCompleted()
    {
        timerForTutuorial.Stop();
        timerForTutuorial.Start(HandleAction);

        var drag = transformGesture.DeltaPosition.XY();
        if (MathF.Abs(drag.X) <= SlowestFling && MathF.Abs(drag.Y) <= SlowestFling) return;

        var fling = ToTurn(lesson?.LimitFling(drag) ?? drag) * SphereSettings.Instance.SpherePostRotationVelocityKoeff;
        (targetX, targetY) = (fling.X * X_VELOCITY, fling.Y * Y_VELOCITY);
        (isCanceled, currentRotateTime) = (true, 0f);
    }

    /// <summary>The sphere has been left alone.</summary>
    static void HandleAction(Timer timer) => ShowTrial360Sprite?.Invoke();

    void Glide(float deltaTime)
    {
        currentRotateTime += deltaTime;
        var speed = animationCurve.Evaluate(currentRotateTime);
        var (currentXDelta, currentYDelta) = (targetX * speed, targetY * speed);
        Turn(new(currentXDelta, currentYDelta));
        if (MathF.Abs(currentXDelta) < FastestFlip && MathF.Abs(currentYDelta) < FastestFlip) CheckHardMode();
        if (currentRotateTime >= GlideDuration) StopGliding();
    }

    void Turn(Vector2 degrees)
    {
        var (first, second) = lesson?.Axes ?? (Vector3.UnitY, Vector3.UnitX);
        sphereTransform.Rotate(first, degrees.X);
        sphereTransform.Rotate(second, degrees.Y);
    }
}
