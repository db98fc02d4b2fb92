using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>The first match: the sphere only turns left and right.</summary>
sealed class SidewaysLesson(float startAngle) : Lesson
{
    const float MinAngle = -50f;

    readonly float maxAngle = startAngle + 40f;

    public override (Vector3 ForX, Vector3 ForY) Axes => (Vector3.UnitY, Vector3.Zero);
    public override Vector3 PushAxis => Vector3.UnitY;

    public override (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles) =>
        Signed(angles.Y) > maxAngle + Elasticity ? (angles with { Y = maxAngle + Elasticity }, TutorialType.LeftToRight)
        : Signed(angles.Y) < MinAngle - Elasticity ? (angles with { Y = MinAngle - Elasticity }, TutorialType.RightToLeft)
        : null;

    public override float GetPush(Vector3 angles) => Signed(angles.Y) > maxAngle ? -1f : Signed(angles.Y) < MinAngle ? 1f : 0f;
}
