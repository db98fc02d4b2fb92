/*
 * Starts the clip in the first step that has a root, then checks IsHided in each later step.
 */
namespace Vantix;

/// <summary>Plays a clip on the root, until the clip marks the root as hidden.</summary>
public sealed class AnimationOutTransition : SceneTransition
{
    readonly string clip = Clips.Out;

    public AnimationOutTransition() { }

    public AnimationOutTransition(Scene scene, string clip = Clips.Out, SceneLoadedHandler? onCompleted = null,
        string? sfx = null, bool disableTouch = true) : base(scene, onCompleted, sfx, disableTouch) => this.clip = clip;

    protected override void Advance()
    {
        if (Root is null) return;

        if (IsLoading)
        {
            State = TransitionState.Animation;
            // Cleared first, since a true left by an earlier run would end this one at the next
            // step.
            Root.IsHided = false;
            // An empty clip plays nothing but still waits for IsHided.
            if (!string.IsNullOrEmpty(clip) && !Root.TryPlay(clip, culprit: "Doalog")) Finish();
        }
        else if (Root.IsHided) Finish();
    }
}
