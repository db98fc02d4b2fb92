/*
 * Builds position tweens, filling in 0 for the axes that a method does not name. By makes a
 * PositionBy, which leaves out axes with no change, so another tween can move them meanwhile. To
 * makes a PositionTo, whose axes are passed outright, because there a 0 may be a real goal.
 */
namespace VantixTween;

/// <summary>Makes position tweens.</summary>
public static class ChangePosition
{
    public static TweenInterval By(Vector3 delta, float duration, Space space) => new PositionBy(delta, duration, space);
    public static TweenInterval By(float dx, float dy, float dz, float duration, Space space) =>
        By(new(dx, dy, dz), duration, space);
    public static TweenInterval ByX(float d, float duration, Space space) => By(d, 0f, 0f, duration, space);
    public static TweenInterval ByY(float d, float duration, Space space) => By(0f, d, 0f, duration, space);
    public static TweenInterval ByZ(float d, float duration, Space space) => By(0f, 0f, d, duration, space);
    public static TweenInterval ByXY(float dx, float dy, float duration, Space space) => By(dx, dy, 0f, duration, space);

    /// <summary>
    /// The default is All, so depth is written too; ToXY leaves it alone.
    /// </summary>
    public static TweenInterval To(Vector3 position, float duration, Space space, Axes axes = Axes.All) =>
        new PositionTo(position, duration, space, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Space space, Axes axes = Axes.All) =>
        new PositionTo(x, y, z, duration, space, axes);

    /// <summary>
    /// ToX(0f, ...) still moves to 0, while the zeros for Y and Z are masked out.
    /// </summary>
    public static TweenInterval ToX(float v, float duration, Space space) => To(v, 0f, 0f, duration, space, Axes.X);
    public static TweenInterval ToY(float v, float duration, Space space) => To(0f, v, 0f, duration, space, Axes.Y);
    public static TweenInterval ToZ(float v, float duration, Space space) => To(0f, 0f, v, duration, space, Axes.Z);
    public static TweenInterval ToXY(float x, float y, float duration, Space space) => To(x, y, 0f, duration, space, Axes.XY);
}
