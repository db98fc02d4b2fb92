namespace Facetra;

public sealed partial class Scroll
{
    const float LeastSquaredMove = 1e-10f;

    /// <summary>A bounce time of 0 means that there is no bounce.</summary>
    const float BounceStart = 1e-6f;

    /// <summary>The step of a frame; on an axis that bounces, the overshoot that it returns from.</summary>
    Vector2 _offsetRelative;

    Vector2 _bounceTime;
    float _inertiaTime;
    bool _underInertia;

    protected override void OnUpdate()
    {
        if (!_underInertia) return;

        var isOver = _inertiaTime > InertiaTime && !IsReturning(X) && !IsReturning(Y);
        for (var axis = Y; axis >= X; axis--)
        {
            if (IsActive(axis) && _bounceTime[axis] == 0f && !isOver) Coast(axis);
            if (_bounceTime[axis] > 0f) Return(axis);
        }
        if (!_underInertia) return; // A listener has sent the content elsewhere.

        Transform.LocalPosition = new(ContentPosition, 0f);
        _inertiaTime += Time.DeltaTime;
        if (isOver) StopInertia();
    }

    /// <summary>Falls from 1 to 0 over a duration, which may be 0.</summary>
    static float Remaining(float time, float duration) => time < duration ? 1f - time / duration : 0f;

    bool IsReturning(int axis) => _bounceTime[axis] > 0f && _bounceTime[axis] <= BounceTime;

    void StopInertia() => (_underInertia, _inertiaTime, _bounceTime) = (false, 0f, Vector2.Zero);

    void Throw()
    {
        // A finger that rested before it let go throws nothing.
        if (_gesture.DeltaPosition == Vector3.Zero) Array.Clear(_lastOffsets);
        Remember(FingerMove());

        var (sum, moves) = (Vector2.Zero, 0);
        foreach (var move in _lastOffsets)
        {
            sum += move;
            if (move.LengthSquared() >= LeastSquaredMove) moves++;
        }
        (_offsetRelative, _inertiaTime, _underInertia) = (sum / Math.Max(moves, 1), 0f, true);
    }

    void Coast(int axis)
    {
        _offsetAbsolute[axis] += _offsetRelative[axis];
        _offsetRelative[axis] *= Remaining(_inertiaTime, InertiaTime);
        if (Crossed(axis) is (var edge, not 0f and var outward)) Bounce(axis, edge, isMaxEdge: outward > 0f);
    }

    void Bounce(int axis, float edge, bool isMaxEdge)
    {
        var overshoot = ContentPosition[axis] - edge;
        if (isMaxEdge) overshoot = MathF.Min(overshoot, ElasticZone);
        (_startedPosition[axis], _offsetAbsolute[axis]) = (edge, overshoot);
        if (overshoot == 0f) return;

        (_offsetRelative[axis], _bounceTime[axis]) = (overshoot, BounceStart);
        var (atMax, atMin) = axis == X ? (Border.Left, Border.Right) : (Border.Bottom, Border.Top);
        OnBorderReached?.Invoke(this, isMaxEdge ? atMax : atMin);
    }

    void Return(int axis)
    {
        _offsetAbsolute[axis] = _offsetRelative[axis] * Remaining(_bounceTime[axis], BounceTime);
        _bounceTime[axis] += Time.DeltaTime;
    }
}
