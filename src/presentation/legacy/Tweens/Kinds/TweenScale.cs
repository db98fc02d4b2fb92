/*
 * Blends a transform's local scale between two states, on each progress from the base tweener.
 */
namespace Vantix.Presentation;

/// <summary>Animates a local scale.</summary>
public sealed class TweenScale : Tweener
{
    public Transform? targetTransform;
    public Vector3 beginScale, endScale = Vector3.One;

    Transform Target => targetTransform ?? Transform;

    /// <summary>
    /// Begins at the scale of the target, which is targetTransform if an existing tween already has
    /// one.
    /// </summary>
    public static TweenScale SetScale(SceneObject go, Vector3 scale, float duration) =>
        Start<TweenScale>(go, duration, tween => (tween.beginScale, tween.endScale) = (tween.Target.LocalScale, scale));

    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Target.LocalScale = Vector3.Lerp(beginScale, endScale, factor);
}
