using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>The second match: the sphere only tips up and down.</summary>
sealed class UpAndDownLesson(float startAngle) : Lesson
{
    const float MinAngle = -40f;

    readonly float maxAngle = startAngle + 12f;

    public override (Vector3 ForX, Vector3 ForY) Axes => (Vector3.Zero, Vector3.UnitX);
    public override Vector3 PushAxis => Vector3.UnitX;

    public override (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles) =>
        Tilt(angles) > maxAngle + Elasticity ? (Vector3.UnitX * (maxAngle + Elasticity), TutorialType.UpToDown)
        : Tilt(angles) < MinAngle - Elasticity ? (Vector3.UnitX * (MinAngle - Elasticity), TutorialType.DownToUp)
        : null;

    public override float GetPush(Vector3 angles) => Tilt(angles) > maxAngle ? -1f : Tilt(angles) < MinAngle ? 1f : 0f;

    /// <summary>Past a pole the Euler x runs backwards. Taken as it reads, it would trap a fast drag behind the pole.</summary>
    static float Tilt(Vector3 angles) => Signed(MathF.Abs(Signed(angles.Y)) > 90f ? 180f - angles.X : angles.X);
}
