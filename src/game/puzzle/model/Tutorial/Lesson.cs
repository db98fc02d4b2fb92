using static Facetra.TutorialFinger;

namespace Facetra;

/// <summary>One of the first three matches: the only way that the sphere turns in it, and how far.</summary>
abstract class Lesson
{
    /// <summary>How many degrees beyond a limit the sphere stops dead.</summary>
    protected const float StopMargin = ELACITY + ADDITIONAL_ELACITY;

    const float ELACITY = 15f;
    const float ADDITIONAL_ELACITY = 15f;
    const float FastestDrag = 50f;
    const float FastestFling = 200f;

    /// <summary>What a drag's x and its y turn the sphere about. A zero axis turns nothing.</summary>
    public abstract (Vector3 ForX, Vector3 ForY) Axes { get; }

    public abstract Vector3 PushAxis { get; }

    /// <summary>Null once the tutorial is over.</summary>
    public static Lesson? For(int completeArtworks, Vector3 startAngles) => completeArtworks switch
    {
        0 => new SidewaysLesson(startAngles.Y),
        1 => new UpAndDownLesson(startAngles.X),
        2 => new DiagonalLesson(),
        _ => null,
    };

    public virtual Vector2 LimitDrag(Vector2 drag) => Vector2.Clamp(drag, new(-FastestDrag), new(FastestDrag));

    public virtual Vector2 LimitFling(Vector2 drag) => Vector2.Clamp(drag, new(-FastestFling), new(FastestFling));

    /// <summary>For Euler angles that have gone too far: where they stop, and the swipe that leads back.</summary>
    public abstract (Vector3 Angles, TutorialType WayBack)? FindStop(Vector3 angles);

    /// <summary>Which way the sphere is pushed about <see cref="PushAxis"/>: -1, 1, or 0 within the limits.</summary>
    public abstract float GetPush(Vector3 angles);

    protected static float PushInto(float angle, float min, float max) => MathF.Sign(Math.Clamp(angle, min, max) - angle);

    /// <summary>From -180 to 180 degrees.</summary>
    protected static float Signed(float angle) => Maths.DeltaAngle(0f, angle);
}
