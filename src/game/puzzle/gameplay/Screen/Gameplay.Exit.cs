using Vantix.Presentation;
using VantixTween;

namespace Mosaikon;

// The ways out: back to the gallery, on to the next lesson, or into a replay.
public sealed partial class Gameplay
{
    const float BackButtonDelay = 2f;
    const float ExitDuration = 0.5f;
    const float ExitGrowth = 1.3f;
    const float BarFadeOnExit = 0.3f;

    /// <summary>A hard match that is given up after more seconds than this stays hard in a replay.</summary>
    const float SeriousAttempt = 20f;

    internal ScaleButton BackButton = null!;
    internal pxkBaseSprite backButton = null!;
    internal Curve hideSphereCurve = null!;

    bool isExitStarted;

    public override void OnBackButtonPressed()
    {
        if (isTutorialComplete && !isHelpActivated) PressBack();
    }

    public void Exit(bool isRestarted)
    {
        if (isExitStarted) return;

        isExitStarted = true;
        Game.Instance.CloseAnimation(true, null);

        var shown = Puzzle.SceneObject.ActiveSelf ? Puzzle.Transform : sphereTransform;
        shown.StopAllTweens();
        shown.RunTween(new Sequence(
            new ScaleTo(shown.LocalScale.X * ExitGrowth, ExitDuration).Eased(hideSphereCurve),
            new InvokeAction(() => OpenNextScreen(isRestarted))));
    }

    void OpenNextScreen(bool isRestarted)
    {
        _data.isRestarted |= isRestarted;
        var next = isRestarted ? _data : ArtworksLibrary.Instance.GetTutorialGameplayData();
        SwitchScene(SceneObject.Scene, next is null ? SceneNames.Gallery : SceneNames.Gameplay, next);
    }

    void ShowBackButton() => After(BackButtonDelay, () =>
    {
        if (!IsEnding) FadeIn(BackButton, backButton);
    });

    void HideBackButton() => BackButton.SceneObject.SetActive(false);

    /// <summary>Only leaves a match that is still being played: from a picture, the way out is the result screen's.</summary>
    void PressBack()
    {
        if (!isGameStarted || IsEnding) return;

        if (!State.isComplete) RecordGivingUp();
        if (isHelpButtonPressed) completeProgressBar.Hide(BarFadeOnExit);
        Exit(isRestarted: false);
        HideBackButton();
    }

    void RecordGivingUp()
    {
        if (isHardArtwork && sphereObject.CurrentPlayTime > SeriousAttempt)
        {
            State.isHardArtwork = true;
            State.Save();
        }
        StatisticsManager.Instance.BackButtonPressedCount++;
    }
}
