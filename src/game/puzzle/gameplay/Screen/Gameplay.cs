/*
 * Holds the match screen's life cycle and the helpers that the rest of the class builds on.
 * OnLoaded stores the match data and starts the setup, OnStart connects the events and buttons,
 * OnUpdate advances timers, twist, spin and sphere, and OnDestroy disconnects the events again.
 * Leaving goes through SwitchScene, which passes Data on to the next screen. Delayed work should
 * go through After, so that OnDestroy can cancel it.
 */
using Vantix;
using VantixTween;
using Scheduler = Modules.General.Scheduler;

namespace Mosaikon;

/// <summary>The screen of one match, from the artwork's arrival until the player leaves. Each match loads it anew.</summary>
public sealed partial class Gameplay : SceneScreen, ISelfAnimatible
{
    const float FadeDuration = 0.5f;

    public Puzzle Puzzle = null!;
    public Belt Belt = null!;

    /// <summary>The one transform that appears, spins, follows the pointer and skips.</summary>
    internal Transform sphereTransform = null!;

    internal SphereObject sphereObject = null!;

    /// <summary>
    /// Set in OnLoaded, and read by the setup, the saving and the exit. GetData hands out this same
    /// object, so a change made there is seen here.
    /// </summary>
    Data _data = null!;
    PopupMessage? popupMessage;

    /// <summary>False for a finished artwork that is only being looked at.</summary>
    bool isGameStarted;

    public static event Action? OnGamePlayShown;

    public static Vector2 PUZZLE_REF_SIZE => new(Puzzle.ReferenceSide);

    public SphereObject SphereObject => sphereObject;
    /// <summary>
    /// The cast cuts the fraction off: 19.9 seconds count as 19.
    /// </summary>
    public int TimeFromMatchStart => (int)sphereObject.CurrentPlayTime;
    public Rect SafeArea { get; private set; }

    static int CompleteCount => StatisticsManager.Instance.ArtworksCompleteCount;
    /// <summary>
    /// The artwork's cached record, used for completion, attempts and hardness. The progress of the
    /// pieces is read from _data.ArtworkStateData instead.
    /// </summary>
    ArtworkStateData State => _data.ArtworkData.CachedStateData;

    /// <summary>Replaces a screen by a match.</summary>
    public static void Switch(Scene from, Data data) =>
        SwitchScene(from, SceneNames.Gameplay, data, () => Game.Instance.ActiveTouch = true);

    public Data GetData() => _data;

    public override void OnLoaded(object? data)
    {
        base.OnLoaded(data);
        // Must come before StartShowSphere, which can run the whole setup at once and reads the
        // artwork from here.
        _data = (Data)data!;
        StartShowSphere();
    }

    /// <summary>
    /// Reports completion at once, since GrowIn does the visible entrance. The back button stays
    /// hidden until ShowBackButton fades it in.
    /// </summary>
    public void AnimateIn(Action? onCompleted)
    {
        HideBackButton();
        onCompleted?.Invoke();
        OnGamePlayShown?.Invoke();
    }

    /// <summary>
    /// Nothing is left to animate: Exit has played its tween before it switches the scene.
    /// </summary>
    public void AnimateOut(Action? onCompleted) => onCompleted?.Invoke();

    public void ShowPopupMessage(string key)
    {
        // One popup at a time: while the last one lives, a further call is dropped, even for
        // another text.
        if (popupMessage.IsAlive()) return;

        popupMessage = PopupMessage.Create(LocalizationCatalog.Instance.GetText(key), Transform, false, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SafeArea = Display.SafeArea;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Each handler added from here to OnDebugWaveNeed needs its counterpart in OnDestroy. One
        // left on the result screen's events would still be called after this screen is gone.
        SphereObject.OnShowAnnouncer += Announce;
        SphereObject.OnTargetAchieved += Complete;
        SphereObject.OnFlashNeed += Fuse;
        SphereObject.OnAutoCompleteStarted += StartAutocomplete;
        SphereObject.OnTransformStarted += StartTouch;
        SphereObject.OnTransformCompleted += ResumeHand;
        SphereObject.ShowTrial360Sprite += ShowTurnHints;
        SphereObject.HideTrial360Sprite += HideTurnHints;
        ResultScreen.OnResultHideBegin += Exit;
        ResultScreen.OnDebugWaveNeed += StartCompletionWave;

        BackButton.OnPressed += (_, _) => PressBack();
        HelpButton.OnPressed += (_, _) => PressHelp();
        SkipButton.OnPressed += (_, _) => PressSkip();
    }

    protected override void OnUpdate()
    {
        // A sphere that solved itself while the screen is leaving would turn touch off for the next one.
        if (isExitStarted) return;

        var deltaTime = Time.DeltaTime;
        // The help and skip timers advance just here, so they stand still once an exit has
        // started.
        timerForHelp.Update(deltaTime);
        timerForSkip.Update(deltaTime);
        if (isHardMode) Untwist(deltaTime);
        if (isSphereShowing) Spin(deltaTime);
        // Comes after Untwist and Spin, so that it works on this frame's twist and rotation.
        // FollowSphere comes last, to read the progress and the snap after this update.
        sphereObject.UpdateSphere(deltaTime);
        FollowSphere();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Drops what After still has pending, which would otherwise run on a destroyed screen. The
        // scheduler itself may be gone by now, hence the null check.
        Scheduler.InstanceIfExist?.UnscheduleAllMethodForTarget(this);
        SphereObject.OnShowAnnouncer -= Announce;
        SphereObject.OnTargetAchieved -= Complete;
        SphereObject.OnFlashNeed -= Fuse;
        SphereObject.OnAutoCompleteStarted -= StartAutocomplete;
        SphereObject.OnTransformStarted -= StartTouch;
        SphereObject.OnTransformCompleted -= ResumeHand;
        SphereObject.ShowTrial360Sprite -= ShowTurnHints;
        SphereObject.HideTrial360Sprite -= HideTurnHints;
        ResultScreen.OnResultHideBegin -= Exit;
        ResultScreen.OnDebugWaveNeed -= StartCompletionWave;
    }

    static void SwitchScene(Scene from, string to, Data? data, Action? onLoaded = null)
    {
        // The callback first runs onLoaded, which Switch uses to turn touch on, and then plays the
        // opening that answers the CloseAnimation in Exit.
        var arrival = new SelfAnimatibleInTransition(to, data, _ =>
        {
            onLoaded?.Invoke();
            Game.Instance.OpenAnimation(true, null);
        });
        var departure = new SelfAnimatibleOutTransition(from, null);
        SceneManager.Instance.SwitchScene(departure, arrival, SceneManager.TransitionType.Sequentially);
    }

    /// <summary>
    /// A new sequence for each call, so several labels can fade at once. Fade(0f, 0.5f, 0.5f) holds
    /// for half a second and reaches zero after one.
    /// </summary>
    static Sequence Fade(float opacity, float duration = FadeDuration, float delay = 0f) =>
        new(new Delay(delay), new OpacityTo(opacity, duration));

    /// <summary>Calls an action later, unless the screen is gone by then.</summary>
    void After(float seconds, Action action) => Scheduler.Instance.CallMethodWithDelay(this, action, seconds);
}
