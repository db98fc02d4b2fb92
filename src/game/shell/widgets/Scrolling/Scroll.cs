using VantixTween;

namespace Facetra;

/// <summary>Content that can be dragged and thrown within an area, and that springs back from its edges.</summary>
public sealed partial class Scroll : Component
{
    const float JumpTime = 1f;
    const int X = 0, Y = 1;

    /// <summary>The last moves of the drag, which make the throw.</summary>
    readonly Vector2[] _lastOffsets = new Vector2[5];

    int _lastOffsetIdx;
    TransformGesture _gesture = null!;

    /// <summary>The content stands at this plus <see cref="_offsetAbsolute"/>.</summary>
    Vector2 _startedPosition;

    Vector2 _offsetAbsolute;

    /// <summary>How far the finger has come since the drag began.</summary>
    Vector2 _dragged;

    public Axis ActiveAxis = Axis.XY;
    public float InertiaTime = 0.5f;
    public float BounceTime = 0.5f;

    /// <summary>How far the content can be pulled past an edge.</summary>
    public float ElasticZone;

    /// <summary>The whole area, in the parent's units. X and Y move its centre.</summary>
    public Rect Borders;

    [Flags]
    public enum Axis : byte { X = 1, Y = 2, XY = X | Y }

    public enum Border { Top, Right, Bottom, Left }

    /// <summary>Raised when the content begins to spring back from an edge.</summary>
    public event Action<Scroll, Border>? OnBorderReached;

    /// <summary>How many times farther the finger travels than the content, past an edge.</summary>
    public float ElasticDrag { get; set => field = Math.Clamp(value, 1f, 10f); } = 3f;

    // The content's position when that edge of the area is in view.
    public float BorderRight => MinEdge.X;
    public float BorderLeft => MaxEdge.X;
    public float BorderTop => MinEdge.Y;
    public float BorderBottom => MaxEdge.Y;

    Vector2 Play => (Borders.Size - SceneObject.Rect.Size) / 2f;
    Vector2 MinEdge => -Play - Borders.Min;
    Vector2 MaxEdge => Play - Borders.Min;
    Vector2 ContentPosition => _startedPosition + _offsetAbsolute;

    public void JumpTo(Vector2 position, bool animate)
    {
        var target = new Vector3(Vector2.Min(Vector2.Max(position, MinEdge), MaxEdge), 0f);
        StopMoving();
        if (animate) Transform.RunTween(new EaseExponentialOut(new PositionTo(target, JumpTime, Space.Local)));
        else Transform.LocalPosition = target;
    }

    protected override void OnCreate()
    {
        var content = SceneObject.GetOrAddRect();
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.One, new(0.5f));
        content.AnchoredPosition = content.SizeDelta = Vector2.Zero;
        _gesture = SceneObject.GetOrAddComponent<TransformGesture>();
        _gesture.Kinds = TransformKinds.Translation;
    }

    protected override void OnEnable()
    {
        _gesture.TransformStarted += BeginDrag;
        _gesture.Transformed += Drag;
        _gesture.TransformCompleted += Throw;
    }

    protected override void OnDisable()
    {
        _gesture.TransformStarted -= BeginDrag;
        _gesture.Transformed -= Drag;
        _gesture.TransformCompleted -= Throw;
    }

    bool IsActive(int axis) => (ActiveAxis & (axis == X ? Axis.X : Axis.Y)) != 0;

    /// <summary>The edge that the content is past, and which way is outward there: 1, -1, or 0 when it is past none.</summary>
    (float Edge, float Outward) Crossed(int axis) =>
        ContentPosition[axis] > MaxEdge[axis] ? (MaxEdge[axis], 1f)
        : ContentPosition[axis] < MinEdge[axis] ? (MinEdge[axis], -1f)
        : default;

    void StopMoving()
    {
        Transform.StopAllTweens();
        StopInertia();
    }

    void BeginDrag()
    {
        StopMoving();
        (_startedPosition, _dragged) = (Transform.LocalPosition.XY(), Vector2.Zero);
        Array.Clear(_lastOffsets);
    }

    void Drag()
    {
        var move = FingerMove();
        _offsetAbsolute = _dragged += move;
        for (var axis = Y; axis >= X; axis--)
            if (IsActive(axis)) ResistPastEdge(axis);

        Transform.LocalPosition = new(ContentPosition, 0f);
        Remember(move);
    }

    void ResistPastEdge(int axis)
    {
        if (Crossed(axis) is not (var edge, not 0f and var outward)) return;

        var overshoot = MathF.Abs(ContentPosition[axis] - edge);
        var reach = ElasticZone * ElasticDrag;

        // What the finger travels beyond the reach is forgotten, so that the content follows at once when it turns round.
        _startedPosition[axis] -= outward * MathF.Max(overshoot - reach, 0f);
        var shown = overshoot < reach ? Help.LerpOut(0f, ElasticZone, overshoot / reach) : ElasticZone;
        _offsetAbsolute[axis] = edge + outward * shown - _startedPosition[axis];
    }

    Vector2 FingerMove()
    {
        var move = Transform.InverseTransformVector(_gesture.DeltaPosition);
        return new(IsActive(X) ? move.X : 0f, IsActive(Y) ? move.Y : 0f);
    }

    void Remember(Vector2 move)
    {
        _lastOffsets[_lastOffsetIdx] = move;
        _lastOffsetIdx = (_lastOffsetIdx + 1) % _lastOffsets.Length;
    }
}
