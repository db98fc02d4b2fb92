/*
 * Blends a transform's local Euler angles between two states, on each progress from the base
 * tweener.
 */
namespace Vantix.Presentation;

/// <summary>Animates local Euler angles.</summary>
public sealed class TweenRotation : Tweener
{
    public Transform? targetTransform;
    public Vector3 beginRotation, endRotation = Vector3.One;

    Transform Target => targetTransform ?? Transform;

    public static TweenRotation SetRotation(SceneObject go, Vector3 rotation, float duration) => Start<TweenRotation>(
        go, duration, tween => (tween.beginRotation, tween.endRotation) = (tween.Target.LocalEulerAngles, rotation));

    /// <summary>
    /// Each angle is blended as a plain number: 350 to 10 passes 180 halfway, not 0.
    /// </summary>
    protected override void TweenUpdateRuntime(float factor, bool isFinished) =>
        Target.LocalEulerAngles = Vector3.Lerp(beginRotation, endRotation, factor);
}
