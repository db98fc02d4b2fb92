/*
 * Starts the main screen's out clip while the new scene may still be loading, holds that scene's
 * in clip at speed zero until the main screen reports hidden, then releases it and waits for its
 * own report.
 */
namespace Vantix;

/// <summary>Plays the main screen out, and only then a scene in that stands in for it for a while.</summary>
public sealed class TemporaryInTransition(string name, SceneScreen? mainScreen, string outClip = Clips.Out,
    string inClip = Clips.In, object? data = null, SceneLoadedHandler? onCompleted = null, string? sfx = null,
    bool disableTouch = true) : SceneTransition(name, data, onCompleted, sfx, disableTouch)
{
    bool hasSentMainOut;
    bool hasReleasedRoot;

    public TemporaryInTransition() : this("", null) { }

    protected override void OnRestart() => hasSentMainOut = hasReleasedRoot = false;

    protected override void Advance()
    {
        if (IsLoading) Begin();
        else if (mainScreen is { IsHided: false }) return;
        else if (!hasReleasedRoot) ReleaseRoot();
        else if (!Root!.IsHided) Finish();
    }

    void Begin()
    {
        // Without an animator no clip can report back, so the flag is set here to let Advance go
        // on. A null main screen yields null, not false.
        if (!hasSentMainOut && mainScreen?.TryPlay(outClip) == false) mainScreen.IsHided = true;
        hasSentMainOut = true;
        if (Root is null) return;

        State = TransitionState.Animation;
        if (Root.TryPlay(inClip)) Root.Animator!.Speed = 0f; // Held on its first frame.
        else Finish();
    }

    void ReleaseRoot()
    {
        hasReleasedRoot = true;
        Root!.Animator!.Speed = 1f;
        // Advance now waits for the in clip to clear this.
        Root.IsHided = true;
    }
}
