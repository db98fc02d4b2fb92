namespace Vantix.Presentation;

/// <summary>Animates a local position.</summary>
public sealed class TweenPosition : Tweener
{
    public Vector3 beginPosition, endPosition = Vector3.One;

    /// <summary>Otherwise the positions that the scene gives are doubled on a retina screen.</summary>
    public bool useAbsolutePosValues;

    /// <summary>The positions are given for the base resolution, and are stretched to this screen.</summary>
    public bool needRecalculatePositions;

    public static TweenPosition SetPosition(SceneObject go, Vector3 position, float duration) => Start<TweenPosition>(
        go, duration, tween => (tween.beginPosition, tween.endPosition) = (go.Transform.LocalPosition, position));

    protected override void OnCreate()
    {
        if (!useAbsolutePosValues) (beginPosition, endPosition) = (ForThisScreen(beginPosition), ForThisScreen(endPosition));
        base.OnCreate();
    }

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Transform.LocalPosition = Vector3.Lerp(beginPosition, endPosition, factor);

    Vector3 ForThisScreen(Vector3 position)
    {
        if (needRecalculatePositions) position = SizeHelper.RecalculatePosition(position, SizeFactor.TwoFactor);
        return pxkSystem.IsRetina ? position * new Vector3(2f, 2f, 1f) : position;
    }
}
