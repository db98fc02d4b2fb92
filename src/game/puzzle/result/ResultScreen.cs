/*
 * Runs the screen from loading to closing. Show sends a Data through the transition to OnLoaded,
 * which stores it, gives the two main buttons their actions and counts a win. The back button, the
 * leaving button and a confirmed replay all end in Close, which works once per screen, since
 * isClosing is never reset. Close unloads the scene and reports to OnClose the result that
 * ResultOf has chosen.
 */
using Vantix;
using Vantix.Presentation;

namespace Mosaikon;

/// <summary>Lies over the finished picture of a match: praise, and the ways on. The match's screen stays loaded below.</summary>
public sealed partial class ResultScreen : SceneScreen, ISelfAnimatible
{
    public const string RES_EXIT = "EXIT";
    public const string RES_REPLAY = "REPLAY";
    public const string RES_NEXT_TUTORIAL = "NEXT_TUTORIAL";
    public const string RES_EXIT_COMPLETE = "EXIT_COMPLETE";

    /// <summary>
    /// With 3 completions, an artwork finished before still gets the normal buttons; from 4 on it
    /// gets the swapped ones.
    /// </summary>
    const int CompletionsForReplay = 4;
    const int CompletionsForReminders = 5;
    const int WinsPerPraise = 4;
    const float PraiseEffectLifetime = 1.5f;

    internal MultiplyLocalized _message = null!;
    internal UiRect _content = null!;
    internal Transform _announcerRoot = null!;

    Data _data;
    bool isRestarted;
    bool isClosing;

    /// <summary>The screen has begun to leave; with true, for a replay.</summary>
    public static event Action<bool>? OnResultHideBegin;

    static StatisticsManager Statistics => StatisticsManager.Instance;

    /// <summary>For a finished artwork that is only looked at, the main button replays it and the side button leaves.</summary>
    bool AreRolesSwapped => Statistics.ArtworksCompleteCount >= CompletionsForReplay && !_data.Gameplay.isFirstTimeCompleted;

    public static void Show(Action<string>? onClose, bool victory, Gameplay gameplay, Action? onShown, bool isGallery) =>
        SceneManager.Instance.LoadScene(new SelfAnimatibleInTransition(
            SceneNames.Result, new Data(onClose, victory, gameplay, isGallery), _ => onShown?.Invoke()));

    public override void OnLoaded(object? data)
    {
        base.OnLoaded(data);
        // Has to be stored before the calls below, as AreRolesSwapped reads it. The cast throws if
        // data is null or of another type.
        _data = (Data)data!;

        AssignButtonRoles();
        if (!Statistics.IsTutorialComplete) LeaveOnlyTheCloseButton();
        if (_data is { Victory: true, IsGallery: false }) CountWin();
    }

    public override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        Close(RES_EXIT);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _localShareButton.OnPressed += (_, _) => LocalShare();
    }

    static string Text(string key) => LocalizationCatalog.Instance.GetText(key);

    static void StartRemindersWhenDue()
    {
        // Checked at each close, not just at the fifth completion, so a player who is already past
        // it is still registered, and the flag keeps it to one time.
        if (Statistics.ArtworksCompleteCount < CompletionsForReminders || Statistics.IsGeneralNotificationRegistered) return;

        NotificationManager.Instance.Register();
        Statistics.IsGeneralNotificationRegistered = true;
    }

    void AssignButtonRoles()
    {
        // Both buttons are wired in either case. Without the swap the retry button's sprite is
        // switched off below, and the close button is the one that leaves.
        var (leave, replay) = AreRolesSwapped ? (_retryButton, _closeButton) : (_closeButton, _retryButton);
        leave.OnPressed += (_, _) => Close(RES_EXIT);
        replay.OnPressed += (_, _) => Replay();

        retryButtonSprite.SceneObject.SetActive(AreRolesSwapped);
        if (!AreRolesSwapped) return;

        (closeIcon.spriteId, retryIcon.spriteId) = (retryIcon.spriteId, closeIcon.spriteId);
        // AnimateIn doesn't reveal the retry button, so its fade starts here and ends after 2.4 s
        // (1.4 + 1).
        Fade(retryButtonSprite, 1f, FadeInTime, RetryDelay);
    }

    void LeaveOnlyTheCloseButton()
    {
        HideButton(_retryButton, duration: 0f);
        HideButton(_localShareButton, duration: 0f);
        _message.SceneObject.SetActive(false);
    }

    void CountWin()
    {
        // The count is reset and then still raised below, so it goes on from 1. Starting from 0,
        // the fifth win is praised, then the ninth, and so on, every fourth one.
        if (Statistics.CounterForAnnouncer == WinsPerPraise)
        {
            Template.Load(Effects.Praise).Instantiate(_announcerRoot).Destroy(PraiseEffectLifetime);
            Announcer.Create(_announcerRoot);
            Statistics.CounterForAnnouncer = 0;
        }
        Statistics.CounterForAnnouncer++;
        Player.Instance.CompletedArtworks++;
    }

    void Replay()
    {
        if (isClosing) return;

        var question = new MessageDialog.Data(
            Text("Common.RestartThePuzzleCaption"),
            Text("Common.RestartThePuzzleMessage"),
            Text("Common.RestartThePuzzle"),
            "restart_puzzle");
        MessageDialog.Show(question, (_, answer) =>
        {
            // Asked again because the screen may have begun to close while the question was open.
            if (answer != Dialog.RES_POSITIVE || isClosing) return;

            // Set before Close, because AnimateOut passes it on to OnResultHideBegin.
            isRestarted = true;
            Close(RES_REPLAY);
        });
    }

    void Close(string reason)
    {
        if (isClosing) return;

        isClosing = true;
        StartRemindersWhenDue();
        _closeButton.IsPressEnabled = false;
        Game.Instance.ActiveTouch = false;
        VibrationManager.Instance.PlayVibration(HapticTypes.LightImpact);

        // Worked out once, before the unload, so that the two places that report it agree even if
        // the tutorial's state changes in between.
        var result = ResultOf(reason);
        SceneManager.Instance.UnloadScene(new SelfAnimatibleOutTransition(SceneObject.Scene, _ =>
        {
            _closeButton.IsPressEnabled = true;
            Game.Instance.ActiveTouch = true;
            if (result != RES_NEXT_TUTORIAL) _data.OnClose?.Invoke(result);
        }));
        // The next tutorial is reported at once, without waiting for the transition. Other results
        // come from the callback above, after touch is back on. Either way OnClose is called for
        // only one of the two.
        if (result == RES_NEXT_TUTORIAL) _data.OnClose?.Invoke(result);
    }

    /// <summary>
    /// RES_EXIT is never reported as such. Leaving a won gallery artwork before the tutorial is
    /// complete gives RES_NEXT_TUTORIAL, and any other way of leaving gives RES_EXIT_COMPLETE. A
    /// replay comes before both.
    /// </summary>
    string ResultOf(string reason) =>
        reason == RES_REPLAY ? RES_REPLAY
        : _data is { Victory: true, IsGallery: true } && !Statistics.IsTutorialComplete ? RES_NEXT_TUTORIAL
        : RES_EXIT_COMPLETE;

    /// <param name="IsGallery">The artwork was not played: it was complete when it was opened.</param>
    public readonly record struct Data(Action<string>? OnClose, bool Victory, Gameplay Gameplay, bool IsGallery);
}
