/*
 * Passes tween calls on a renderer to its RendererTarget. Moving and scaling need no material, but
 * a colour tween reads the shared one, and throws InvalidOperationException if the renderer has
 * none.
 */
namespace VantixTween;

/// <summary>Runs and stops tweens on a renderer.</summary>
public static class RendererTargetExtension
{
    extension(Renderer renderer)
    {
        public RendererTarget GetTweenTarget() => TweenTarget.GetInstance<RendererTarget>(renderer.SceneObject);

        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            renderer.GetTweenTarget().RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => renderer.GetTweenTarget().StopTween(tween);
        public void StopTween(int tag) => renderer.GetTweenTarget().StopTween(tag);
        public void StopAllTweens() => renderer.GetTweenTarget().StopAllTweens();
    }
}
