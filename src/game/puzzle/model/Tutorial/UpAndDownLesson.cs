using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>The second match: the sphere only tips up and down.</summary>
sealed class UpAndDownLesson(float startAngle) : Lesson
{
    const float _minAngle = -40f;

    readonly float _maxAngle = startAngle + 12f;

    public override (Vector3 ForX, Vector3 ForY) Axes => (Vector3.Zero, Vector3.UnitX);
    public override Vector3 PushAxis => Vector3.UnitX;

    public override (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles)
    {
        var (tilt, lowest, highest) = (Tilt(angles), _minAngle - StopMargin, _maxAngle + StopMargin);
        if (tilt > highest) return (Vector3.UnitX * highest, TutorialType.UpToDown);
        if (tilt < lowest) return (Vector3.UnitX * lowest, TutorialType.DownToUp);
        return null;
    }

    public override float GetPush(Vector3 angles) => PushInto(Tilt(angles), _minAngle, _maxAngle);

    /// <summary>Past a pole the Euler x runs backwards. Taken as it reads, it would trap a fast drag behind the pole.</summary>
    static float Tilt(Vector3 angles) => Signed(MathF.Abs(Signed(angles.Y)) > 90f ? 180f - angles.X : angles.X);
}
