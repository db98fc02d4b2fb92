/*
 * Forwards to the control's TargetGraphic as it is at the call. Once that is a graphic on another
 * object, a stop no longer reaches tweens run before.
 */
namespace VantixTween;

/// <summary>Runs and stops tweens on the graphic of a control.</summary>
public static class TweenTargetSelectableExtension
{
    extension(UiSelectable control)
    {
        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            control.TargetGraphic.RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => control.TargetGraphic.StopTween(tween);
        public void StopTween(int tag) => control.TargetGraphic.StopTween(tag);
        public void StopAllTweens() => control.TargetGraphic.StopAllTweens();
    }
}
