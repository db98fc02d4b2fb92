/*
 * Passes tween calls on an image to its GraphicTarget, which can tween the colour. The static type
 * decides: the same image held as a Component asks for a plain TweenTarget instead.
 */
namespace VantixTween;

/// <summary>Runs and stops tweens on a UI image.</summary>
public static class GraphicTargetExtension
{
    extension(UiImage graphic)
    {
        public GraphicTarget GetTweenTarget() => TweenTarget.GetInstance<GraphicTarget>(graphic.SceneObject);

        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            graphic.GetTweenTarget().RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => graphic.GetTweenTarget().StopTween(tween);
        public void StopTween(int tag) => graphic.GetTweenTarget().StopTween(tag);
        public void StopAllTweens() => graphic.GetTweenTarget().StopAllTweens();
    }
}
