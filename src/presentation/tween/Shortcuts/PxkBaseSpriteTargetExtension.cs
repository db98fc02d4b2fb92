/*
 * Passes tween calls on a sprite to its PxkBaseSpriteTarget, whose Color is the sprite's own.
 * TweenManager matches targets by reference, so tweens run through this target must be stopped
 * through it too.
 */
using Vantix.Presentation;

namespace VantixTween;

/// <summary>Runs and stops tweens on a sprite.</summary>
public static class PxkBaseSpriteTargetExtension
{
    extension(pxkBaseSprite sprite)
    {
        public PxkBaseSpriteTarget GetTweenTarget() => TweenTarget.GetInstance<PxkBaseSpriteTarget>(sprite.SceneObject);

        public void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
            sprite.GetTweenTarget().RunTween(tween, timeMode);

        public void StopTween(BaseTween? tween) => sprite.GetTweenTarget().StopTween(tween);
        public void StopTween(int tag) => sprite.GetTweenTarget().StopTween(tag);
        public void StopAllTweens() => sprite.GetTweenTarget().StopAllTweens();
    }
}
