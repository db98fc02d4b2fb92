using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>The third match: the sphere only follows drags up and to the right, or down and to the left.</summary>
sealed class DiagonalLesson : Lesson
{
    // Limits of the Euler y, which falls from 360 when the sphere tips up and rises from 0 when it tips down.
    const float _maxAngle = 235f;
    const float _minAngle = 55f;

    const float FlingShare = 0.2f;

    static readonly Vector3 Diagonal = new(1f, -1f, 0f);
    static readonly Vector3 UpperStop = new(23f, _maxAngle - StopMargin, 289.4f);
    static readonly Vector3 LowerStop = new(314.8f, _minAngle + StopMargin, 332.8f);

    public override (Vector3 ForX, Vector3 ForY) Axes => (-Diagonal, Diagonal);
    public override Vector3 PushAxis => Diagonal;

    public override Vector2 LimitDrag(Vector2 drag) => base.LimitDrag(AlongDiagonal(drag));

    public override Vector2 LimitFling(Vector2 drag) => AlongDiagonal(drag) * FlingShare;

    public override (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles) => angles switch
    {
        { X: < 180f, Y: > 180f and < _maxAngle - StopMargin } => (UpperStop, TutorialType.Diagonal2),
        { X: > 180f, Y: < 180f and > _minAngle + StopMargin } => (LowerStop, TutorialType.Diagonal1),
        _ => null,
    };

    public override float GetPush(Vector3 angles) => angles switch
    {
        { X: < 180f, Y: < _maxAngle } => -1f,
        { X: > 180f, Y: > _minAngle } => 1f,
        _ => 0f,
    };

    static Vector2 AlongDiagonal(Vector2 drag) => drag.X * drag.Y > 0f ? new(MathF.MinMagnitude(drag.X, drag.Y)) : Vector2.Zero;
}
