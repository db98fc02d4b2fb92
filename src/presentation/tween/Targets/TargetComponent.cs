/*
 * Maps the properties of ITarget onto the transform and the scene object, and hands tween calls to
 * the shared TweenManager with itself as the key.
 */
using Vantix;

namespace VantixTween;

/// <summary>A component that tweens move by its transform. What its colour is, is left to the subclass.</summary>
public abstract class TargetComponent : ComponentWrapper, ITarget
{
    public virtual Vector3 Scale { get => Transform.LocalScale; set => Transform.LocalScale = value; }
    public virtual Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public virtual Vector3 LocalPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
    public virtual Vector3 Rotation { get => Transform.EulerAngles; set => Transform.EulerAngles = value; }
    public virtual Vector3 LocalRotation { get => Transform.LocalEulerAngles; set => Transform.LocalEulerAngles = value; }
    public abstract Color Color { get; set; }
    /// <summary>
    /// Switches the whole scene object and not just its drawing, so its other components are
    /// affected too.
    /// </summary>
    public virtual bool Visible { get => SceneObject.ActiveSelf; set => SceneObject.SetActive(value); }

    public virtual void RunTween(BaseTween tween, TimeMode timeMode = TimeMode.Default) =>
        TweenManager.Instance.AddTween(this, tween, timeMode);

    /// <summary>
    /// Null, or a tween that is not running on this target, matches no entry, and nothing happens.
    /// </summary>
    public void StopTween(BaseTween? tween) => TweenManager.Instance.RemoveTween(this, tween);
    public void StopTween(int tag) => TweenManager.Instance.RemoveTween(this, tag);
    /// <summary>
    /// TweenTarget calls this when it is destroyed, so that the manager lets go of it.
    /// </summary>
    public void StopAllTweens() => TweenManager.Instance.RemoveTarget(this);
}
