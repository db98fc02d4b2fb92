/*
 * Passes tween calls on a component to the TweenTarget of its scene object, through which
 * TweenManager knows it. GetTweenTarget gets or adds that target, so even a stop can add one to
 * the object.
 */
namespace VantixTween;

/// <summary>Runs and stops tweens on any component's object.</summary>
public static class ComponentTargetExtension
{
    extension(Component component)
    {
        public TweenTarget GetTweenTarget() => TweenTarget.GetInstance<TweenTarget>(component.SceneObject);

        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            component.GetTweenTarget().RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => component.GetTweenTarget().StopTween(tween);
        public void StopTween(int tag) => component.GetTweenTarget().StopTween(tag);
        public void StopAllTweens() => component.GetTweenTarget().StopAllTweens();
    }
}
