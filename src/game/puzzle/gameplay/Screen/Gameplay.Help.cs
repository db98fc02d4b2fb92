using Modules.General.Abstraction;
using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

// For a player who is stuck: first a bar that tells how close the sphere is, then a skip that turns it into place.
public sealed partial class Gameplay
{
    const float timeToHelp = 5f;
    const float timeToSkip = 5f;
    const float HelpFadeOut = 0.8f;
    const float SkipFadeOut = 1f;
    const float SkipDelay = 0.5f;
    const float SkipDuration = 1.2f;
    const float UntwistSpeed = 150f;
    const float AdRewardDelay = 0.2f;
    const float NearlySolved = 0.94f;

    /// <summary>Just inside the zone in which the sphere snaps into place.</summary>
    static readonly Vector3 SkipRotation = new(3f, 3f, 0f);

    internal ScaleButton HelpButton = null!;
    internal pxkBaseSprite HelpButtonSprite = null!;
    internal ScaleButton SkipButton = null!;
    internal pxkBaseSprite SkipButtonSprite = null!;
    internal ProgressBarLinear completeProgressBar = null!;
    internal Curve animationCurveForHelp = null!;

    readonly Timer timerForHelp = new(timeToHelp);
    readonly Timer timerForSkip = new(timeToSkip);
    BaseTween? skipTurn;

    /// <summary>Help has been offered.</summary>
    bool isHelp;

    bool isHelpButtonPressed;

    /// <summary>A skip is winding the pieces' twist down.</summary>
    bool isHardMode;

    /// <summary>From then on, the back key does nothing.</summary>
    bool isHelpActivated => isHelpButtonPressed;

    bool IsEnding => isAutocompleteStarted || isExitStarted;
    float Closeness => (sphereObject.CurrentProgress.X + sphereObject.CurrentProgress.Y) / 2f;

    /// <summary>For a build in which help is the reward for a video: the video must not end on a solved sphere.</summary>
    public void AdvertisingManager_OnAdShow(AdModule adModule, AdActionResultType result)
    {
        if (!isHelpButtonPressed || adModule != AdModule.RewardedVideo || result != AdActionResultType.Success) return;

        After(AdRewardDelay, () =>
        {
            var angles = sphereTransform.EulerAngles;
            if (Closeness > NearlySolved) sphereTransform.EulerAngles = new(angles.X, angles.Y + 180f, -angles.Z);
            sphereObject.OffsetDeltaZ = 0f;
            sphereObject.ResetHardMode();
        });
    }

    static void FadeIn(ScaleButton button, pxkBaseSprite face)
    {
        button.SceneObject.SetActive(true);
        face.color = face.color.WithAlpha(0f);
        face.RunTween(Fade(1f));
    }

    /// <summary>A button takes no more taps from the moment that it starts to go.</summary>
    void FadeOut(ScaleButton button, float duration, pxkBaseSprite face)
    {
        button.Collider?.Enabled = false;
        face.StopAllTweens();
        face.RunTween(Fade(0f, duration));
        After(duration, () => button.SceneObject.SetActive(false));
    }

    void HideHelpButtons()
    {
        HelpButton.SceneObject.SetActive(false);
        SkipButton.SceneObject.SetActive(false);
    }

    void StartHelpTimer()
    {
        if (isHelp || timerForHelp.IsStarted) return;

        timerForHelp.Start(_ =>
        {
            isHelp = true;
            Hide360Sprite(delay: 0f);
            ShowHelpButton(delay: FadeDuration);
        });
    }

    void ShowHelpButton(float delay) => After(delay, () =>
    {
        if (!IsEnding) FadeIn(HelpButton, HelpButtonSprite);
    });

    void PressHelp()
    {
        if (IsEnding) return;

        isHelpButtonPressed = true;
        completeProgressBar.SceneObject.SetActive(true);
        completeProgressBar.Show(FadeDuration);
        timerForSkip.Start(ShowSkipButton);
        FadeOut(HelpButton, HelpFadeOut, HelpButtonSprite);
    }

    void ShowSkipButton(Timer timer)
    {
        if (!IsEnding) FadeIn(SkipButton, SkipButtonSprite);
    }

    void PressSkip()
    {
        if (IsEnding) return;

        isHardMode = true;
        Game.Instance.ActiveTouch = false; // The result screen turns it back on.
        skipTurn = new Sequence(
            new Delay(SkipDelay),
            ChangeRotation.To(SkipRotation, SkipDuration, Space.Local).Eased(animationCurveForHelp));
        sphereObject.StopGliding();
        sphereTransform.RunTween(skipTurn);
        FadeOut(SkipButton, SkipFadeOut, SkipButtonSprite);
    }

    void Untwist(float deltaTime)
    {
        sphereObject.OffsetDeltaZ -= UntwistSpeed * deltaTime;
        if (sphereObject.OffsetDeltaZ > 0f) return;

        isHardMode = false;
        sphereObject.ResetHardMode();
    }

    void FollowSphere()
    {
        if (isHelpButtonPressed) completeProgressBar.FillAmount = Closeness;
        if (skipTurn is null || !sphereObject.IsGoodAngle) return;

        // The rest of the skip would pull the sphere out of its snap again.
        sphereTransform.StopTween(skipTurn);
        sphereObject.StopGliding();
        skipTurn = null;
    }
}
