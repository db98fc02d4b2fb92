/*
 * Stays in the loading state while the root's out clip plays, then uses the animation state for
 * the main screen's in clip, with IsHided on each of the two marking the end of its clip.
 */
namespace Vantix;

/// <summary>Plays a stand-in scene out, and then the main screen back in.</summary>
public sealed class TemporaryOutTransition : SceneTransition
{
    readonly SceneScreen? mainScreen;
    readonly string inClip = Clips.In;
    readonly string outClip = Clips.Out;
    bool hasSentRootOut;
    bool hasCalledMainBack;

    public TemporaryOutTransition() { }

    public TemporaryOutTransition(Scene scene, SceneScreen mainScreen, string inClip = Clips.In, string outClip = Clips.Out,
        SceneLoadedHandler? onCompleted = null, string? sfx = null, bool disableTouch = true)
        : base(scene, onCompleted, sfx, disableTouch) =>
        (this.mainScreen, this.inClip, this.outClip) = (mainScreen, inClip, outClip);

    protected override void OnRestart() => hasSentRootOut = hasCalledMainBack = false;

    protected override void Advance()
    {
        if (Root is null) return;

        // With no main screen, the run finishes one step after the root is found hidden.
        if (IsLoading) SendOut(Root);
        else if (mainScreen is not { IsHided: true }) Finish();
        else if (!hasCalledMainBack)
        {
            hasCalledMainBack = true;
            if (!mainScreen.TryPlay(inClip)) Finish();
        }
    }

    void SendOut(RootObject root)
    {
        if (root.IsHided) State = TransitionState.Animation;
        else if (!hasSentRootOut)
        {
            hasSentRootOut = true;
            // Marks the main screen as still to be brought back; its in clip clears this, and
            // Advance then finishes.
            mainScreen?.IsHided = true;
            // A root that cannot play counts as hidden, so the next step moves on.
            if (!root.TryPlay(outClip)) root.IsHided = true;
        }
    }
}
