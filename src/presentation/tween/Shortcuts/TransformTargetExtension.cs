/*
 * Passes tween calls on a transform to its TransformTarget, which moves, turns, scales and hides
 * the object. A colour tween has no effect here: reading gives white, and writing only logs a
 * warning.
 */
namespace VantixTween;

/// <summary>Runs and stops tweens on a transform.</summary>
public static class TransformTargetExtension
{
    extension(Transform transform)
    {
        public TransformTarget GetTweenTarget() => TweenTarget.GetInstance<TransformTarget>(transform.SceneObject);

        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            transform.GetTweenTarget().RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => transform.GetTweenTarget().StopTween(tween);
        public void StopTween(int tag) => transform.GetTweenTarget().StopTween(tag);
        public void StopAllTweens() => transform.GetTweenTarget().StopAllTweens();
    }
}
