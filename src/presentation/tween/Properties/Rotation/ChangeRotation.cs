/*
 * Builds rotation tweens in Euler degrees. By passes its change on unshortened, so ByZ(720f, ...)
 * asks for two full turns. To asks for the shortest arc; for a set direction, construct RotationTo
 * directly. The zeros that single-axis methods fill in are masked out, by their value in By and by
 * Axes in To.
 */
namespace VantixTween;

/// <summary>Makes rotation tweens. Those to an angle take the shortest way.</summary>
public static class ChangeRotation
{
    public static TweenInterval By(Vector3 delta, float duration, Space space) => new RotationBy(delta, duration, space);
    public static TweenInterval By(float dx, float dy, float dz, float duration, Space space) =>
        By(new(dx, dy, dz), duration, space);
    public static TweenInterval ByX(float d, float duration, Space space) => By(d, 0f, 0f, duration, space);
    public static TweenInterval ByY(float d, float duration, Space space) => By(0f, d, 0f, duration, space);
    public static TweenInterval ByZ(float d, float duration, Space space) => By(0f, 0f, d, duration, space);

    public static TweenInterval To(Vector3 angle, float duration, Space space, Axes axes = Axes.All) =>
        new RotationTo(angle, duration, RotationDirection.ShortestArc, space, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Space space, Axes axes = Axes.All) =>
        To(new Vector3(x, y, z), duration, space, axes);

    /// <summary>
    /// ToX(0f, ...) is a real turn to 0, unlike ByX(0f, ...), which has no axis to write.
    /// </summary>
    public static TweenInterval ToX(float v, float duration, Space space) => To(v, 0f, 0f, duration, space, Axes.X);
    public static TweenInterval ToY(float v, float duration, Space space) => To(0f, v, 0f, duration, space, Axes.Y);
    public static TweenInterval ToZ(float v, float duration, Space space) => To(0f, 0f, v, duration, space, Axes.Z);
}
