/*
 * Passes Finish to the root's AnimateOut and then does nothing until that callback.
 */
namespace Vantix;

/// <summary>Has an <see cref="ISelfAnimatible"/> root animate itself out.</summary>
public sealed class SelfAnimatibleOutTransition : SceneTransition
{
    public SelfAnimatibleOutTransition() { }

    public SelfAnimatibleOutTransition(Scene scene, SceneLoadedHandler? onCompleted = null) : base(scene, onCompleted) { }

    protected override void Advance()
    {
        if (!IsLoading || Root is null) return;

        // Comes first, so that a callback made during AnimateOut leaves the state at Finished.
        State = TransitionState.Animation;
        (Root as ISelfAnimatible)?.AnimateOut(Finish);
    }
}
