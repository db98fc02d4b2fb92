/*
 * Carries a match from the sphere's final turn to the result screen, driven by the sphere's events
 * that OnStart connects. StartAutocomplete clears away hints and buttons and saves, Fuse swells
 * the sphere, and Complete starts the burst and schedules the result. CompletionWave is a routine
 * whose steps wait for one another, ending with the flat picture in place of the sphere. The flag
 * isAutocompleteStarted makes IsEnding true, which locks out help, skip and back.
 */
using System.Collections;
using VantixTween;

namespace Mosaikon;

// From the sphere's last turn to the result screen.
public sealed partial class Gameplay
{
    const float BarEffectDelay = 0.1f;
    const float BarFadeOut = 0.4f;
    const float FuseSwell = 1.04f;
    const float FuseDuration = 0.4f;
    const float BurstDelay = 0.1f;
    const float BurstHapticDelay = 0.1f;
    const float ResultDelay = 0.2f;
    const float ResultEffectLifetime = 3f;
    const float AnnouncementPause = 0.5f;
    const float AnnouncementLifetime = 1.5f;

    public UiRect Frame = null!;
    public Flasher Flasher = null!;
    internal UiRect announcerRoot = null!;

    /// <summary>Rises to 1, and ends at 0 again.</summary>
    internal Curve fuseCurve = null!;

    bool isAutocompleteStarted;

    public static event Action? ArtworkComplete;

    public void ShowResult(bool victory)
    {
        Puzzle.ActiveInput = false;
        HideBackButton();
        ResultScreen.Show(_ => { }, victory, this, () => Game.Instance.ActiveTouch = true, isGallery: !isGameStarted);
    }

    /// <summary>The flat picture has no outlines, so they go before it takes the pieces' place.</summary>
    static IEnumerator FadeOutlines()
    {
        // Counts the time left, so the outline shrinks evenly: with 0.2 s of 0.5 s left it is 0.4.
        for (var left = FadeDuration; left > 0f; left -= Time.DeltaTime)
        {
            Polygon.Outline = left / FadeDuration;
            yield return null;
        }
        // The loop ends without writing a zero, so the last trace of outline goes here. FillBelt
        // sets it to 1 again.
        Polygon.Outline = 0f;
    }

    void StartAutocomplete()
    {
        // Set first, because delayed actions such as ShowHand and ShowBackButton test it when they
        // fire and then do nothing.
        isAutocompleteStarted = true;
        // Otherwise OnUpdate would go on calling Spin during the final turn.
        isSphereShowing = false;
        timerForSkip.Stop();
        RemoveHints();
        HideHelpButtons();
        // The button may still be fading in, and that tween would work against the fade to zero.
        backButton.StopAllTweens();
        backButton.RunTween(Fade(0f));
        StartRoutine(FadeOutlines());
        if (isHelpButtonPressed) After(BarEffectDelay, DissolveBar);

        // Touch is off and nothing can undo the match now: the picture is kept before its last turn, not after it.
        SaveProgress(isHardArtwork);
    }

    void DissolveBar()
    {
        var effect = Template.Load(Effects.BarFull).Instantiate(completeProgressBar.Transform);
        // Particle sizes are multiplied by both scales to match the bar: 0.5 and 0.8 give 0.4 of
        // the authored size. Just X is read, so the scales are taken to be uniform.
        foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>())
            particles.StartSizeMultiplier *= Frame.LocalScale.X * Transform.LocalScale.X;
        completeProgressBar.Hide(BarFadeOut);
    }

    /// <summary>The picture comes into focus with a small thump.</summary>
    void Fuse()
    {
        aberrationColor.Enabled = false;
        sphereTransform.RunTween(new ScaleTo(FuseSwell, FuseDuration).Eased(fuseCurve));
    }

    /// <summary>
    /// The result is due after 0.2 s, while the burst starts one frame and 0.1 s in, so the screen
    /// opens over a burst that has just begun.
    /// </summary>
    void Complete(float playTime, int swipeCount)
    {
        StartCompletionWave();
        After(ResultDelay, () => ShowResult(victory: true));
        ArtworkComplete?.Invoke();
    }

    void SaveProgress(bool isHard) => SavedProgress.RecordCompletion(_data, isHard);

    void StartCompletionWave() => StartRoutine(CompletionWave());

    IEnumerator CompletionWave()
    {
        yield return null;
        Flasher.Flash();
        yield return Wait.UnscaledSeconds(BurstDelay);

        var resultEffect = Template.Load(Effects.PuzzleComplete).Instantiate(sphereObject.Transform);
        // Started as its own routine, because the next line holds this one until the burst is
        // over.
        StartRoutine(RumbleWithTheBurst());
        yield return PieceBurst.Play(Belt.Polygons, sphereTransform.Position, Settings);

        ShowFlatPicture();
        Puzzle.InvokeWave(0);
        resultEffect.Destroy(ResultEffectLifetime);
    }

    static IEnumerator RumbleWithTheBurst()
    {
        yield return Wait.UnscaledSeconds(BurstHapticDelay);
        VibrationManager.Instance.PlayVibration(HapticTypes.Failure);
    }

    void Announce(string text)
    {
        Template.Load(Effects.Praise).Instantiate(announcerRoot).Destroy(AnnouncementLifetime);
        CreateAnnouncer.Create(text, announcerRoot, AnnouncementPause);
    }
}
