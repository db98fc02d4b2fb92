namespace Vantix;

/// <summary>Plays a clip on the root, until the clip marks the root as shown.</summary>
public sealed class AnimationInTransition(string name, object? data = null, string clip = Clips.In,
    SceneLoadedHandler? onCompleted = null, string? sfx = null, bool disableTouch = true)
    : SceneTransition(name, data, onCompleted, sfx, disableTouch)
{
    public AnimationInTransition() : this("") { }

    protected override void Advance()
    {
        if (Root is null) return;

        if (IsLoading)
        {
            State = TransitionState.Animation;
            Root.IsHided = true;
            if (!string.IsNullOrEmpty(clip) && !Root.TryPlay(clip)) Finish();
        }
        else if (!Root.IsHided) Finish();
    }
}
