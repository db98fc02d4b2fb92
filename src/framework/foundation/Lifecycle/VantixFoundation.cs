using Vantix.AopParadigm;
using Vantix.Impl.AopParadigm.JoinPoints.Foundation;

namespace Vantix;

/// <summary>The application's one lifecycle object: it turns the engine's callbacks into events and play sessions.</summary>
public abstract class VantixFoundation : FoundationBase
{
    /// <summary>After a longer absence, coming back starts a new play session (a seance).</summary>
    static readonly TimeSpan LongestSeancePause = TimeSpan.FromMinutes(5);

    bool _completelyReady;
    DateTime? _lastSeancePauseTime;

    public event Action? Launch;
    public event Action? EarlyResume;
    public event Action? Resume;
    public event Action? Pause;

    /// <summary>After <see cref="Pause"/>, when every record has its final state: the moment to save.</summary>
    public event Action? LatePause;

    public event Action? Quit;

    // Only a variant that replaces the seance hooks announces these; the base hooks drop the subscribers.
    public event Action? SeanceStart;
    public event Action? SeancePause;
    public event Action? SeanceResume;
    public event Action? SeanceComplete;

    public static new VantixFoundation Instance => GetFoundationInstance<VantixFoundation_Android>();

    public bool NativeStarted { get; private set; }
    public bool Started { get; private set; }

    /// <summary>True before the launch too, so that the launch is the first resume.</summary>
    public bool Paused { get; private set; } = true;

    public override string InternalStoragePath
    {
        get
        {
            RequireNative();
            return base.InternalStoragePath;
        }
    }

    public override string ExternalStoragePath
    {
        get
        {
            RequireNative();
            return base.ExternalStoragePath;
        }
    }

    public static IVantixHostBuilder CreateHost() => new VantixHostBuilder();

    public static void AssertStarted()
    {
        if (!Instance.Started) throw new InvalidOperationException("Operation failed due Foundation is not started yet");
    }

    public static void AssertNativeStarted() => Instance.RequireNative();

    public virtual void ShowApplicationSettingsImpl() { }

    public virtual void RequestPermissionImpl(NativePermission permission, Action<NativePermissionStatus>? callback) =>
        callback?.Invoke(NativePermissionStatus.Granted);

    /// <summary>A host is being put together.</summary>
    public void RunStage1() => NativeStarted = true;

    /// <summary>The host is valid, and its plugins are about to run.</summary>
    public void RunStage2() => Started = true;

    /// <summary>The last plugin has run.</summary>
    public void RunStage3()
    {
        if (!Started) return;

        _completelyReady = true;
        ProcessOnLaunch();
    }

    public void ProcessOnLaunch()
    {
        OnLaunch();
        ProcessOnResume(launch: true);
    }

    public void ProcessOnResume(bool launch)
    {
        if (!Paused) return;

        Paused = false;
        OnEarlyResume();
        OnResume();

        if (launch || Time.UtcNow - _lastSeancePauseTime > LongestSeancePause) OnSeanceStart();
        else OnSeanceResume();
    }

    public void ProcessOnPause(bool quit)
    {
        if (Paused) return;

        Paused = true;
        if (quit) OnSeanceComplete();
        else
        {
            OnSeancePause();
            _lastSeancePauseTime = Time.UtcNow;
        }

        Log.Guard(OnPause); // This may be the last chance to save: a failing subscriber must not take it away.
        OnLatePause();
    }

    public void ProcessOnQuit()
    {
        if (!_completelyReady) return;

        ProcessOnPause(quit: true);
        AnnounceQuit();
    }

    public void OnLaunch()
    {
        Launch?.Invoke();
        AOP.AdviceFoundation.OnAppLaunch();
    }

    public void OnEarlyResume() => EarlyResume?.Invoke();
    public void OnResume() => Resume?.Invoke();
    public void OnPause() => Pause?.Invoke();
    public void OnLatePause() => LatePause?.Invoke();

    protected abstract void StartImpl();

    protected virtual void OnSeanceStart() => Forget(ref SeanceStart);
    protected virtual void OnSeancePause() => Forget(ref SeancePause);
    protected virtual void OnSeanceResume() => Forget(ref SeanceResume);
    protected virtual void OnSeanceComplete() => Forget(ref SeanceComplete);
    protected virtual void AnnounceQuit() => Quit?.Invoke();

    protected override void OnPause(bool paused)
    {
        if (!_completelyReady) return;

        if (paused) ProcessOnPause(quit: GameLoop.IsQuitting);
        else ProcessOnResume(launch: false);
    }

    protected override void OnQuit() => ProcessOnQuit();
    protected override void OnDestroy() => ProcessOnQuit();

    void RequireNative()
    {
        if (!NativeStarted)
            throw new InvalidOperationException("Operation failed due Foundation native plugin is not started yet");
    }

    static void Forget(ref Action? subscribers) => subscribers = null;
}
