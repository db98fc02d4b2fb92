using Kvor;
using VantixTween;

namespace Facetra;

/// <summary>The core object: for the whole run it drives the tweens, and owns the cameras, the curtain and touch.</summary>
public partial class Game : StaticBehaviour, IGameManager
{
    /// <summary>The plane distance of dialogs that ask for no other.</summary>
    public const int DialogsDepthShift = -15;

    const int FramesBetweenInternetChecks = 30;

    static Game? _instance;
    static SceneObject? _core;

    public Camera WorldCamera = null!;
    public Camera DialogCamera = null!;
    public TransactionScreen transactionScreen = null!;
    public LoaderScreen? loaderScreen;

    /// <summary>Has the start-up wipe all saved data.</summary>
    public bool clearPrefs;

    InputSource? _standardInput;
    bool isInternetAvailable;

    public static event Action<bool>? OnInternetReachabilityChanged;

    /// <summary>Null only once the app has quit and the core object is gone.</summary>
    public static Game Instance => _instance ??= InitSingleton<Game>()!;

    public static List<AudioClip>? DefaultButtonSfxs { get; set; }
    public static List<AudioClip>? DefaultDialogOpenSfxs { get; set; }
    public static List<AudioClip>? DefaultDialogCloseSfxs { get; set; }

    public override StaticType StaticType => StaticType.GameManager;

    /// <summary>What the world camera sees, in world units.</summary>
    public Rect ScreenCoords { get; private set; }

    public bool IsInternetAvailable => App.InternetReachability != Reachability.NotReachable;

    /// <summary>The switch of all input. Screens turn it off for an animated change, and on again afterwards.</summary>
    public bool ActiveTouch
    {
        get => _standardInput is { IsActiveAndEnabled: true };
        set => _standardInput?.Enabled = value;
    }

    /// <summary>The one component of a type, which is added to the core object if no scene has it. Null after quitting.</summary>
    public static T? InitSingleton<T>() where T : Component, new()
    {
        if (IsShuttingDown) return null;
        if (Scenes.FindFirst<T>() is { } existing) return existing;

        _core ??= Scenes.FindFirst<Game>()?.SceneObject ?? InstantiateCore();
        return _core.GetOrAddComponent<T>();
    }

    /// <summary>Closes the curtain, and calls back when it is opaque.</summary>
    public void CloseAnimation(bool doAnimate, Action? callback = null)
    {
        if (doAnimate) transactionScreen.Show(callback);
        else callback?.Invoke();
    }

    /// <summary>Opens the curtain, and calls back when it is gone.</summary>
    public void OpenAnimation(bool doAnimate, Action? callback = null)
    {
        if (doAnimate) transactionScreen.Hide(callback);
        else callback?.Invoke();
    }

    public virtual Dictionary<string, object> GetGlobalParameters(params object?[] parameters) => new()
    {
        ["level_count"] = StatisticsManager.Instance.LevelStartCount,
        ["level_complete_count"] = StatisticsManager.Instance.ArtworksCompleteCount,
        ["playtime"] = (int)Math.Round(StatisticsManager.Instance.TotalSecondsIngame),
    };

    protected override void OnUpdate()
    {
        TweenManager.Instance.Update();
        CheckInternetReachibility();
    }

    static SceneObject InstantiateCore() => Resources.Load<Template>(Templates.Core)?.Instantiate()
        ?? throw new InvalidOperationException($"The core template '{Templates.Core}' was not found.");

    void CheckInternetReachibility()
    {
        if (Time.FrameCount % FramesBetweenInternetChecks != 0 || IsInternetAvailable == isInternetAvailable) return;

        isInternetAvailable = !isInternetAvailable;
        OnInternetReachabilityChanged?.Invoke(isInternetAvailable);
    }
}
