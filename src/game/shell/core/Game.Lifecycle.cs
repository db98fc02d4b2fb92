using System.Collections;

namespace Facetra;

// The engine's signals, turned into launch, resume, pause and quit.
public partial class Game
{
    AppDelegateBase? _appDelegate;

    public static event Action? Launch;
    public event Action? Resume;
    public event Action? Pause;
    public event Action? Quit;

    public static bool IsShuttingDown { get; private set; }

    /// <summary>Starts true, so that the launch is followed by a resume.</summary>
    public static bool IsApplicationPaused { get; private set; } = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        (loaderScreen ??= Scenes.FindFirst<LoaderScreen>())?.Show();
        StartRoutine(LaunchAfterOneFrame());
    }

    protected override void OnPause(bool paused)
    {
        if (paused) OnPause();
        else OnResume();
    }

    protected override void OnQuit()
    {
        IsShuttingDown = true;
        OnPause();
        _appDelegate?.OnQuit();
        Quit?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_instance != this) return;

        OnPause();
        (_instance, _core) = (null, null);
    }

    protected virtual void OnLaunch()
    {
        _appDelegate?.OnLaunch();
        Launch?.Invoke();
    }

    protected virtual void OnResume()
    {
        if (!IsApplicationPaused) return;

        IsApplicationPaused = false;
        _appDelegate?.OnResume();
        Resume?.Invoke();
    }

    protected virtual void OnPause()
    {
        if (IsApplicationPaused) return;

        IsApplicationPaused = true;
        _appDelegate?.OnPause();
        Pause?.Invoke();
    }

    /// <summary>The wait lets the splash reach the screen before the slow work begins.</summary>
    IEnumerator LaunchAfterOneFrame()
    {
        yield return null;

        _standardInput = GetComponent<InputSource>();
        isInternetAvailable = IsInternetAvailable;
        if (_instance is null || _instance == this) BecomeTheCore();
        else GiveWayTo(_instance);
    }

    void BecomeTheCore()
    {
        (_instance, _core) = (this, SceneObject);
        _appDelegate = GetComponent<AppDelegateBase>();
        SceneObject.KeepAcrossScenes();
        ScreenCoords = Rect.Between(
            WorldCamera.ViewportToWorldPoint(Vector3.Zero).XY(), WorldCamera.ViewportToWorldPoint(Vector3.One).XY());

        OnLaunch();
        OnResume();
    }

    void GiveWayTo(Game core)
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();

        // Coming, this object took the core's place in the registry; going, its input source switched input off.
        core.SaveInstance();
        if (!core.ActiveTouch) return;
        core.ActiveTouch = false;
        core.ActiveTouch = true;
    }
}
