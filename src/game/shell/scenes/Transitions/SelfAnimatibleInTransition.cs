/*
 * Passes Finish to the root's AnimateIn, so the root decides when the transition ends.
 */
namespace Vantix;

/// <summary>Has an <see cref="ISelfAnimatible"/> root animate itself in.</summary>
public sealed class SelfAnimatibleInTransition : SceneTransition
{
    public SelfAnimatibleInTransition() { }

    public SelfAnimatibleInTransition(string name, object? data = null, SceneLoadedHandler? onCompleted = null)
        : base(name, data, onCompleted) { }

    protected override void Advance()
    {
        if (!IsLoading || Root is null) return;

        // Set before the call, or a callback made during it would have its Finished overwritten.
        State = TransitionState.Animation;
        (Root as ISelfAnimatible)?.AnimateIn(Finish);
    }
}
