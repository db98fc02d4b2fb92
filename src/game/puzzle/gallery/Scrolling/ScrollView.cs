using System.Collections;
using Ease;

namespace Mosaikon;

/// <summary>Moves its content with a drag, lets it glide on after a fling, and springs it back from beyond its ends.</summary>
public sealed class ScrollView : Component
{
    const int RememberedMoves = 5;
    const float InertiaSeconds = 2f;
    const float MoveSeconds = 1f;
    const float NoElasticity = 0.000001f;

    /// <summary>The view that takes the drags across this one's axis.</summary>
    public ScrollView? parent;

    public TransformGesture _transformGesture = null!;
    public UiRect _content = null!;
    public UiRect _workingArea = null!;

    /// <summary>Scales the drag on each axis; 0 locks the axis.</summary>
    public Vector3 _axis;

    /// <summary>How far a fling glides, in mean moves.</summary>
    public float _inertia;

    /// <summary>How far the content may be pulled beyond its ends.</summary>
    public float _elasticity;

    /// <summary>The rate, per second, at which that margin shrinks after the release.</summary>
    public float _elasticityFactor = 1f;

    /// <summary>The last two slots are never written: they damp the mean.</summary>
    readonly Vector2[] _lastMoves = new Vector2[7];

    int _lastIdx;
    Vector2 firstMove;
    Vector3 _transformValue;
    bool _transformCompleted;
    float _elasticityValue;
    Vector3 _inertiaStartPos;
    Vector3 _inertiaDelta;
    float _inertiaProgress = 1f;
    Routine? moveRoutine;

    /// <summary>Given where a glide would end, says where it shall.</summary>
    public Func<Vector3, Vector3>? Snapping { get; set; }

    public UiRect Content => _content;
    public bool Horizontal => _axis.X != 0f;
    public bool Vertical => _axis.Y != 0f;

    Vector2 MaxOffset => Vector2.Max(_content.Size - _workingArea.Size, Vector2.Zero) / 2f * _axis.XY();

    public void Stop()
    {
        StopRoutine(moveRoutine);
        _inertiaProgress = 1f;
    }

    /// <summary>Springs the content back into its range.</summary>
    public void Correct()
    {
        Array.Clear(_lastMoves);
        (_elasticityValue, _transformCompleted) = (1f, true);
    }

    /// <summary>Puts the content at a place at once, or as near to it as its range allows.</summary>
    public void JumpTo(Vector2 position)
    {
        Stop();
        (_content.LocalPosition, _elasticityValue) = (new(position, 0f), 0f);
        Clamp();
    }

    public void ScrollTo(float position)
    {
        var limit = MathF.Abs(MaxOffset.X);
        MoveTo(new(-Math.Clamp(position, -limit, limit), _content.LocalPosition.Y));
    }

    public void ResetContentPosition() => MoveTo(MaxOffset);

    protected override void OnCreate()
    {
        _transformGesture.TransformStarted += OnDragStarted;
        _transformGesture.Transformed += OnDragged;
        _transformGesture.TransformCompleted += OnDragEnded;
    }

    protected override void OnUpdate()
    {
        var isGliding = _inertiaProgress < 1f;
        if (isGliding) Glide();

        if (Snapping is not null)
        {
            if (_transformCompleted) _elasticityValue = 0f;
        }
        else if (!_transformCompleted)
        {
            Clamp();
        }
        else if (_elasticityValue > 0f || isGliding)
        {
            _elasticityValue -= _elasticityValue * _elasticityFactor * Time.DeltaTime;
            if (_elasticityValue < NoElasticity) _elasticityValue = 0f;
            Clamp();
        }
    }

    void OnDragStarted()
    {
        firstMove = default;
        StartDrag();
        if (parent.IsAlive()) parent.StartDrag();
    }

    /// <summary>The first move decides which view gets the whole drag.</summary>
    void OnDragged()
    {
        if (firstMove == default) firstMove = _transformGesture.DeltaPosition.XY();

        var isOurs = MathF.Abs(firstMove.X) > MathF.Abs(firstMove.Y) ? Horizontal : Vertical;
        var receiver = isOurs ? this : parent;
        if (receiver.IsAlive()) receiver.Drag(_transformGesture.DeltaPosition);
    }

    void OnDragEnded()
    {
        var isFling = _transformGesture.DeltaPosition != default;
        EndDrag(isFling);
        if (parent.IsAlive()) parent.EndDrag(isFling);
    }

    void StartDrag()
    {
        Stop();
        Array.Clear(_lastMoves);
        (_lastIdx, _elasticityValue, _transformCompleted) = (0, 1f, false);
    }

    void Drag(Vector3 delta)
    {
        _transformValue = delta * _axis;
        _lastMoves[_lastIdx] = _transformValue.XY();
        _lastIdx = (_lastIdx + 1) % RememberedMoves;
        _content.Position += _transformValue;
        Clamp();
    }

    void EndDrag(bool isFling)
    {
        if (!isFling) Array.Clear(_lastMoves);

        var sum = Vector2.Zero;
        foreach (var move in _lastMoves) sum += move;

        _transformCompleted = true;
        _inertiaStartPos = _content.LocalPosition;
        _inertiaDelta = new(sum / _lastMoves.Length * _inertia, 0f);
        if (Snapping is not null) _inertiaDelta = Snapping(_inertiaStartPos + _inertiaDelta) - _inertiaStartPos;
        _inertiaProgress = 0f;
    }

    void Glide()
    {
        _inertiaProgress = MathF.Min(_inertiaProgress + Time.DeltaTime / InertiaSeconds, 1f);
        var share = Expo.EaseOut(_inertiaProgress, 0f, 1f, 1f);
        _content.LocalPosition = new((_inertiaStartPos + _inertiaDelta * share).XY(), 0f);
    }

    void Clamp()
    {
        var bound = Vector2.Max(MaxOffset, Vector2.Zero) + new Vector2(_elasticity * _elasticityValue);
        _content.LocalPosition = new(Vector2.Clamp(_content.LocalPosition.XY(), -bound, bound), 0f);
    }

    void MoveTo(Vector2 target)
    {
        Stop();
        moveRoutine = StartRoutine(Move(_content.LocalPosition.XY(), target));
    }

    IEnumerator Move(Vector2 from, Vector2 to)
    {
        for (var progress = 0f; progress < 1f;)
        {
            progress = MathF.Min(progress + Time.DeltaTime / MoveSeconds, 1f);
            _content.LocalPosition = new(Vector2.Lerp(from, to, Sine.EaseInOut(progress, 0f, 1f, 1f)), _content.LocalPosition.Z);
            yield return null;
        }
    }
}
