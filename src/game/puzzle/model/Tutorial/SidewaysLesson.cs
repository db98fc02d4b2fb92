/*
 * Confines the sphere to turns about the vertical axis, between a fixed lowest angle and a highest
 * one set from the start angle.
 */
using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>The first match: the sphere only turns left and right.</summary>
sealed class SidewaysLesson(float startAngle) : Lesson
{
    const float _minAngle = -50f;

    readonly float _maxAngle = startAngle + 40f;

    public override (Vector3 ForX, Vector3 ForY) Axes => (Vector3.UnitY, Vector3.Zero);
    public override Vector3 PushAxis => Vector3.UnitY;

    public override (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles)
    {
        // With a start of 30 degrees, the push begins beyond 70 and the stop beyond 100.
        var (turn, lowest, highest) = (Signed(angles.Y), _minAngle - StopMargin, _maxAngle + StopMargin);
        if (turn > highest) return (angles with { Y = highest }, TutorialType.LeftToRight);
        if (turn < lowest) return (angles with { Y = lowest }, TutorialType.RightToLeft);
        return null;
    }

    public override float GetPush(Vector3 angles) => PushInto(Signed(angles.Y), _minAngle, _maxAngle);
}
