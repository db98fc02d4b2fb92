/*
 * Blends an object's world position and rotation between two transforms. Both are read again on
 * each step, so ends that move are followed.
 */
namespace Vantix.Presentation;

/// <summary>Moves its object from where one transform is to where another is.</summary>
public sealed class TweenTransform : Tweener
{
    public Transform? beginTransform, endTransform;
    public bool ignoreZ;
    public bool ignoreRotation;

    public static TweenTransform SetTransform(SceneObject go, Transform transform, float duration) =>
        Start<TweenTransform>(go, duration, tween => (tween.beginTransform, tween.endTransform) = (go.Transform, transform));

    protected override void TweenUpdateRuntime(float factor, bool isFinished)
    {
        // If either end is missing or destroyed, the object stays where it is.
        if (!beginTransform.IsAlive() || !endTransform.IsAlive()) return;

        var position = Vector3.Lerp(beginTransform.Position, endTransform.Position, factor);
        Transform.Position = ignoreZ ? position with { Z = Transform.Position.Z } : position;
        // With ignoreRotation the object takes the begin transform's rotation, instead of keeping
        // its own.
        Transform.Rotation = ignoreRotation
            ? beginTransform.Rotation
            : Rotations.FromEuler(Vector3.Lerp(beginTransform.EulerAngles, endTransform.EulerAngles, factor));
    }
}
