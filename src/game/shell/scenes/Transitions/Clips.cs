namespace Vantix;

/// <summary>What the clip-playing transitions share. Their clips report back through <see cref="RootObject.IsHided"/>.</summary>
static class Clips
{
    public const string In = "AnimationIn";
    public const string Out = "AnimationOut";

    /// <param name="culprit">How the error for a missing animator begins.</param>
    public static bool TryPlay(this RootObject root, string clip, string culprit = "Scene")
    {
        if ((root.Animator ??= root.GetComponent<Animator>()) is not { } animator)
        {
            Log.Error($"{culprit} ({root.Name}): Animator not found, but required for transition!");
            return false;
        }

        animator.Enabled = true; // The end of the last transition may have switched it off.
        animator.Play(clip);
        return true;
    }
}
