/*
 * Runs the home screen: its entrance and exit, its buttons, the idle turning of picture frames and
 * the trips to the settings. OnStart builds the list, and AnimateIn then brings the page into the
 * frame and slides the frame into view. OnUpdate rebuilds the list when UpdateScrollViews has been
 * set. Touch is switched off during the entrance and comes back at its end, unless isNeedLockTouch
 * says that packs are still being unlocked.
 */
using Vantix;
using VantixTween;

namespace Mosaikon;

/// <summary>The home screen: every pack of artworks in one scrolling list.</summary>
public sealed partial class Gallery : SceneScreen, ISelfAnimatible
{
    public const float ROTATION_PERIOD = 5f;

    const float SlideInSeconds = 0.3f;
    const float SlideOutSeconds = 0.5f;

    /// <summary>From the top right corner of the screen.</summary>
    public static readonly Vector2 MenuButtonPosition = new(-101f, -78f);

    internal ScrollView _myWorksScrollView = null!;
    internal ScaleButton _menuButton = null!;
    internal ScaleButton _photoButton = null!;
    internal UiRect _frame = null!;

    readonly List<PreviewButton> _buttonsToRotate = [];
    float _period;
    bool subscribedCheats;

    /// <summary>The gallery starts to leave, for a puzzle or for the settings.</summary>
    public static event Action? OnTransitionStart;

    /// <summary>Set it to have the list built anew in the next frame.</summary>
    public static bool UpdateScrollViews { get; set; }

    public void AnimateIn(Action? onCompleted)
    {
        Game.Instance.ActiveTouch = false;
        _menuButton.SceneObject.Rect.AnchoredPosition = MenuButtonPosition;
        _frame.AnchoredPosition = new(-Background.Instance.Width, 0f);
        // A time of 0 places the page at once, so it is already inside the frame when the frame
        // slides in. The list must have been built before, or SwitchPages has no position to work
        // from and does nothing.
        SwitchPages(CurrentPage, GalleryPage.MyWorks, 0f);

        Slide(new PositionTo(Vector3.Zero, SlideInSeconds, Space.Local).ExponentialOut(), () =>
        {
            onCompleted?.Invoke();
            // Unlocking outlasts this slide: its pauses add up to at least 1.9 seconds against
            // 0.3. In that case OpenPackRoutine gives touch back itself.
            Game.Instance.ActiveTouch = !isNeedLockTouch;
            if (!StatisticsManager.Instance.IsGalleryFirstTimeShown) StatisticsManager.Instance.IsGalleryFirstTimeShown = true;
        });
    }

    public void AnimateOut(Action? onCompleted)
    {
        OnTransitionStart?.Invoke();
        Slide(new PositionTo(Background.Instance.Width, 0f, 0f, SlideOutSeconds, Space.Local).ExponentialIn(), onCompleted);
    }

    public override void OnBackButtonPressed()
    {
        var texts = LocalizationCatalog.Instance;
        var (caption, message) = (texts.GetText("Exit.Caption"), texts.GetText("Exit.Text"));
        MessageDialog.Show(new(caption, message, texts.GetText("Exit.OkButton"), "exit"), (_, result) =>
        {
            if (result == Dialog.RES_POSITIVE) App.Quit();
        });
    }

    protected override void OnCreate()
    {
        _menuButton.OnPressed += (_, _) => OpenSettings();
        _photoButton.OnPressed += (_, _) => PhotoImportPage.Switch(SceneObject.Scene);
        // AppDelegate's event is static and would keep a destroyed gallery reachable, so OnDestroy
        // must unsubscribe.
        AppDelegate.OnApplicationLoaded += UpdateScrollMetrics;
    }

    protected override void OnStart()
    {
        base.OnStart();
        NotificationManager.Instance.UpdateNotifications(false);
        UpdateScrollViews = false;
        InitializeScrolls();
        Background.Instance.SetShadowScaleFactor(1f);

        // OnStart runs again whenever the cheat options change, and a second subscription would
        // make each change rebuild the list twice.
        if (!subscribedCheats) CheatController.OnChangeOptions += OnCheatOptionsChanged;
        subscribedCheats = true;
    }

    protected override void OnUpdate()
    {
        RotateIdleFrames();
        if (!UpdateScrollViews) return;

        // Cleared before the build, so a request made while building is kept for the next frame.
        UpdateScrollViews = false;
        InitializeScrolls();
        // The rebuild has put the page back to the right of the frame; switching to the current
        // page with no time restores where it belongs.
        SwitchPages(CurrentPage, CurrentPage, 0f);
    }

    protected override void OnDestroy()
    {
        AppDelegate.OnApplicationLoaded -= UpdateScrollMetrics;
        if (subscribedCheats) CheatController.OnChangeOptions -= OnCheatOptionsChanged;
    }

    void Slide(TweenInterval move, Action? onCompleted) => _frame.RunTween(new Sequence(move, new InvokeAction(onCompleted)));

    void OnCheatOptionsChanged()
    {
        if (!IsActiveAndEnabled) return; // Hidden behind the settings.

        OnStart();
        AnimateIn(null);
    }

    /// <summary>The first turn that is due only finds the tiles.</summary>
    void RotateIdleFrames()
    {
        _period += Time.DeltaTime;
        if (_period < ROTATION_PERIOD) return;

        _period = 0f;
        // If tiles are found at 5 seconds, the first frame turns at about 10. While none has
        // frames, the search is repeated every period.
        if (_buttonsToRotate.Count == 0) FindTilesToRotate();
        else _buttonsToRotate[Help.Random.Next(_buttonsToRotate.Count)].Frames?.Rotate(false);
    }

    void FindTilesToRotate()
    {
        foreach (var tile in _buttons)
            if (tile.Frames.IsAlive()) _buttonsToRotate.Add(tile);
    }

    /// <summary>
    /// The order matters: the curtain closes, then the scene is hidden, and the curtain opens again
    /// after SlideOutSeconds, the length of the slide in AnimateOut. The settings get
    /// ReturnFromSettings as their way back.
    /// </summary>
    void OpenSettings()
    {
        OnTransitionStart?.Invoke();
        Game.Instance.ActiveTouch = false;
        Game.Instance.CloseAnimation(true, () =>
        {
            var hiding = new SelfAnimatibleOutTransition(SceneObject.Scene, _ => Settings.Show(_ => ReturnFromSettings()));
            SceneManager.Instance.HideScene(this, hiding);
            Modules.General.Scheduler.Instance.CallMethodWithDelay(this, OpenCurtain, SlideOutSeconds);
        });
    }

    void ReturnFromSettings()
    {
        Game.Instance.ActiveTouch = false;
        var showing = new SelfAnimatibleInTransition(SceneObject.Scene.Name, null, _ => OpenCurtain());
        Game.Instance.CloseAnimation(true, () => SceneManager.Instance.ShowScene(this, showing));
    }

    static void OpenCurtain() => Game.Instance.OpenAnimation(true);
}
