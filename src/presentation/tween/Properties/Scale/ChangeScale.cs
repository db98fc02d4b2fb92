/*
 * Offers one place to make scale tweens: the By family adds through ScaleBy, the To family goes to
 * an absolute scale through ScaleTo.
 */
namespace VantixTween;

/// <summary>Makes scale tweens.</summary>
public static class ChangeScale
{
    public static TweenInterval By(Vector3 delta, float duration) => new ScaleBy(delta, duration);
    public static TweenInterval By(float dx, float dy, float dz, float duration) => new ScaleBy(dx, dy, dz, duration);
    /// <summary>
    /// The zeros matter: ScaleBy takes its axes from the nonzero parts of the delta, so Y and Z
    /// stay free for other tweens.
    /// </summary>
    public static TweenInterval ByX(float d, float duration) => By(d, 0f, 0f, duration);
    public static TweenInterval ByY(float d, float duration) => By(0f, d, 0f, duration);
    public static TweenInterval ByZ(float d, float duration) => By(0f, 0f, d, duration);
    public static TweenInterval ByXY(float dx, float dy, float duration) => By(dx, dy, 0f, duration);

    public static TweenInterval To(Vector3 scale, float duration, Axes axes = Axes.All) => new ScaleTo(scale, duration, axes);

    public static TweenInterval To(float x, float y, float z, float duration, Axes axes = Axes.All) =>
        new ScaleTo(x, y, z, duration, axes);

    /// <summary>
    /// Here the zeros are only fillers, and Axes.X keeps them from being written. With Axes.All,
    /// ToX(2) would also shrink Y and Z to 0.
    /// </summary>
    public static TweenInterval ToX(float v, float duration) => To(v, 0f, 0f, duration, Axes.X);
    public static TweenInterval ToY(float v, float duration) => To(0f, v, 0f, duration, Axes.Y);
    public static TweenInterval ToZ(float v, float duration) => To(0f, 0f, v, duration, Axes.Z);
    public static TweenInterval ToXY(float x, float y, float duration) => To(x, y, 0f, duration, Axes.XY);
}
