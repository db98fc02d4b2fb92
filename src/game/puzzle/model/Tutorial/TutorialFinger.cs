/*
 * Runs a swipe hint as a loop driven by turns from a tween sequence and a countdown. StartTutorial
 * places the hand half a swipe before the centre and starts the sequence, whose last step hides
 * the hand and sets currentDelayTime; OnUpdate counts that down and calls StartTutorial again with
 * the remembered type. SetCenterPosition has to come first, because both ends of the swipe are
 * measured from the centre.
 */
using Vantix.Presentation;
using VantixTween;

namespace Facetra;

/// <summary>The hand that shows a swipe over and over: it fades in, slides with a trail behind it, fades out and waits.</summary>
public sealed class TutorialFinger : Component
{
    public const string TemplatePath = "Tutorial/TutorialFinger";

    const float FadeDuration = 0.5f;
    const float TrailDelay = 0.4f;
    const float RestDuration = 0.2f;

    static readonly Vector3 Diagonal = new(0.75f, 0.63f, 0f);

    internal float swipeDistance;
    internal float swipeDuration;
    internal float delayBeforeSwipe;
    internal float delayBeforeShow = 3f;

    /// <summary>Turned off, the hand shows the swipe to the right backwards, and the diagonal ones level.</summary>
    internal bool isPositiveDiraction = true;

    internal Curve swipeCurve = Curve.Linear;
    internal SceneObject fingerObject = null!;
    internal List<pxkBaseSprite> fingerSprites = [];
    internal TrailRenderer trailRenderer = null!;

    List<float> startSpritesAlphas = [];
    Vector3 centerPosition;
    TutorialType currentType;

    /// <summary>Seconds until the next swipe; null when none is planned.</summary>
    float? currentDelayTime;

    public enum TutorialType { None, LeftToRight, DownToUp, UpToDown, RightToLeft, Diagonal1, Diagonal2 }

    public static TutorialFinger Create(Transform parent) => Template.Load(TemplatePath).Instantiate<TutorialFinger>(parent);

    public void SetCenterPosition(Vector3 center)
    {
        Transform.Position = centerPosition = center;
        fingerObject.SetActive(false);
    }

    public void StartTutorial(TutorialType type)
    {
        (currentType, currentDelayTime) = (type, null);
        // A sequence still under way would go on moving the hand, and its last step would plan a
        // swipe of its own.
        Transform.StopAllTweens();
        // None has no direction, so the loop ends here: the delay is already null and no sequence
        // is left to set it.
        if (GetDirection(type) is not { } direction) return;

        // With a distance of 4, a swipe to the right runs from 2 left of the centre to 2 right of
        // it.
        var reach = direction * swipeDistance / 2f;
        Transform.Position = centerPosition - reach;
        StartSwipe(centerPosition + reach);
    }

    public void StopTutorial(bool isNeedDestory)
    {
        currentDelayTime = null;
        ShowTrail(false);
        Transform.StopAllTweens();
        FadeTo(0f);
        if (isNeedDestory) SceneObject.Destroy();
    }

    public void ResumeTutorial(TutorialType type) => (currentType, currentDelayTime) = (type, delayBeforeShow);

    protected override void OnCreate()
    {
        // The alphas must be read before the next line clears them, since FadeTo scales these
        // stored values.
        startSpritesAlphas = fingerSprites.ConvertAll(sprite => sprite.color.A);
        foreach (var sprite in fingerSprites) sprite.color = sprite.color.WithAlpha(0f);
    }

    protected override void OnUpdate()
    {
        // A null delay stays null when time is taken from it, and null <= 0 is false, so nothing
        // starts while no swipe is planned.
        if ((currentDelayTime -= Time.DeltaTime) <= 0f) StartTutorial(currentType);
    }

    Vector3? GetDirection(TutorialType type) => type switch
    {
        TutorialType.LeftToRight => isPositiveDiraction ? Vector3.UnitX : -Vector3.UnitX,
        TutorialType.RightToLeft => -Vector3.UnitX,
        TutorialType.DownToUp => Vector3.UnitY,
        TutorialType.UpToDown => -Vector3.UnitY,
        TutorialType.Diagonal1 => isPositiveDiraction ? Diagonal : -Vector3.UnitX,
        TutorialType.Diagonal2 => isPositiveDiraction ? -Diagonal : Vector3.UnitX,
        _ => null,
    };

    void StartSwipe(Vector3 target)
    {
        fingerObject.SetActive(true);
        ShowTrail(false);
        FadeTo(1f);
        // The two delays before the slide add up to 0.6 seconds, so the 0.5 second fade-in is over
        // before the hand moves. After the slide, the trail goes 0.2 seconds into the fade-out,
        // and the remaining 0.3 let the fade end before WaitForNextSwipe turns the hand off.
        Transform.RunTween(new Sequence(
            new Delay(TrailDelay),
            new InvokeAction(() => ShowTrail(true)),
            new Delay(RestDuration),
            new PositionTo(target, swipeDuration, Space.World).Eased(swipeCurve),
            new InvokeAction(() => FadeTo(0f)),
            new Delay(RestDuration),
            new InvokeAction(() => ShowTrail(false)),
            new Delay(FadeDuration - RestDuration),
            new InvokeAction(WaitForNextSwipe)));
    }

    void WaitForNextSwipe()
    {
        fingerObject.SetActive(false);
        currentDelayTime = delayBeforeSwipe;
    }

    void ShowTrail(bool isShown) => trailRenderer.SceneObject.SetActive(isShown);

    /// <summary>At 1, each sprite is as opaque as it was made.</summary>
    void FadeTo(float opacity)
    {
        foreach (var (sprite, alpha) in fingerSprites.Zip(startSpritesAlphas))
        {
            // A fade may be cut short by the next one, and two at once would pull the same opacity
            // both ways.
            sprite.StopAllTweens();
            sprite.RunTween(new OpacityTo(alpha * opacity, FadeDuration));
        }
    }
}
