/*
 * Teaches a player to turn the sphere with a text, a moving hand and a 360 sign, chosen by the
 * number of complete artworks and by whether the tutorial is done. PlanHints sets them up once per
 * match; after that the sphere's events show, pause and hide them, until StartAutocomplete calls
 * RemoveHints. Delayed steps that show something check the state again when they fire, since a
 * touch or the ending may have come first.
 */
using Vantix.Presentation;
using VantixTween;
using static Facetra.TutorialFinger;

namespace Mosaikon;

// The hints to turn the sphere: a text for the first four artworks, the hand for three, and then the 360 sign.
public sealed partial class Gameplay
{
    const float HandDelay = 1f;
    const float Untouched360Delay = 1.5f;
    const float Lingering360 = 2f;

    /// <summary>By the number of complete artworks.</summary>
    static readonly (string TextKey, TutorialType Swipe)[] Hints =
    [
        ("Tutorial.TwirlTheSphere1", TutorialType.LeftToRight),
        ("Tutorial.TwirlTheSphere2", TutorialType.UpToDown),
        ("Tutorial.TwirlTheSphere3", TutorialType.Diagonal2),
        ("Tutorial.TwirlTheSphere", TutorialType.None),
    ];

    internal pxkBaseSprite Sprite_360 = null!;
    internal MultiplyLocalized magicCloudMultiplyLocalized = null!;

    TutorialFinger? tutorialFinger;
    TutorialType tutorialType;
    bool isTouched;

    /// <summary>
    /// Guards the index into Hints: counts 0 to 3 have an entry, and 4 would be past the end.
    /// </summary>
    static bool HasHintText => CompleteCount < Hints.Length;
    IEnumerable<TextLabel> HintLabels => magicCloudMultiplyLocalized.Labels!.OfType<TextLabel>();

    void PlanHints()
    {
        // With two artworks complete this picks the third text and the Diagonal2 swipe.
        if (HasHintText) (magicCloudMultiplyLocalized.LocalizationKey, tutorialType) = Hints[CompleteCount];
        if (!isTutorialComplete) After(HandDelay, ShowHand);
        if (CompleteCount == 0 || State.isComplete) return;

        After(Untouched360Delay, () =>
        {
            if (!isTouched) Show360Sprite();
        });
    }

    void ShowHand()
    {
        // The final turn can begin within the delay, after RemoveHints has already run.
        if (isAutocompleteStarted) return;

        tutorialFinger = TutorialFinger.Create(Transform);
        tutorialFinger.SetCenterPosition(sphereObject.Transform.Position);
        tutorialFinger.StartTutorial(tutorialType);
    }

    void ResumeHand(TutorialType swipe)
    {
        // Kept even when there is no hand yet, so that ShowHand starts with the latest swipe.
        tutorialType = swipe;
        tutorialFinger?.ResumeTutorial(swipe);
    }

    void RemoveHints()
    {
        magicCloudMultiplyLocalized.SceneObject.SetActive(false);
        // Destroyed here, while StartTouch merely stops the hand so that ResumeHand can use it
        // again.
        tutorialFinger?.StopTutorial(isNeedDestory: true);
        tutorialFinger = null;
        Sprite_360.StopAllTweens();
        Hide360Sprite(delay: 0f);
    }

    void StartTouch()
    {
        // Also cancels the 360 sign that PlanHints has waiting for an untouched sphere.
        isTouched = true;
        if (isTutorialComplete) StartHelpTimer();
        else tutorialFinger?.StopTutorial(isNeedDestory: false);
    }

    void ShowTurnHints()
    {
        if (HasHintText) ShowTutorial360();
        else Show360Sprite();
    }

    void HideTurnHints()
    {
        if (HasHintText) HideTutorial360();
        else Hide360Sprite(Lingering360);
    }

    void ShowTutorial360()
    {
        ShowMagicCloudText(delay: 0f);
        After(FadeDuration, Show360Sprite);
    }

    void HideTutorial360()
    {
        // The text waits 0.5 s and is gone after 1 s; the sign lingers for 2 s and is gone after
        // 2.5 s.
        HideMagicCloudText(delay: FadeDuration, hideDuration: FadeDuration);
        Hide360Sprite(Lingering360);
    }

    void ShowMagicCloudText(float delay)
    {
        foreach (var label in HintLabels) label.RunTween(Fade(1f, delay: delay));
    }

    void HideMagicCloudText(float delay, float hideDuration)
    {
        foreach (var label in HintLabels) label.RunTween(Fade(0f, hideDuration, delay));
    }

    void Show360Sprite()
    {
        // During the tutorial the text therefore comes without the sign, and once help is offered
        // the sign stays away.
        if (isTutorialComplete && !isHelp && !isAutocompleteStarted) Sprite_360.RunTween(Fade(1f));
    }

    void Hide360Sprite(float delay) => Sprite_360.RunTween(Fade(0f, delay: delay));
}
