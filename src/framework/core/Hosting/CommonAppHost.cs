using Modules.Vantix.Ioc;
using Modules.Vantix.Storage;

namespace Modules.Vantix;

/// <summary>Starts the plugins layer by layer, then turns the engine's signals into ordered lifecycle calls.</summary>
public abstract class CommonAppHost : IAppHost
{
    const string SceneObjectName = "VantixAppHost";

    readonly AppLifecycleDispatcher appLifecycleDispatcher;
    readonly AppHostPluginsHub plugins;
    readonly HashSet<IAppLifecycleHandler> pausedHandlers = new(ReferenceEqualityComparer.Instance);
    bool isLaunched;
    bool isPaused = true; // So that the resume which follows the launch runs.

    protected CommonAppHost(
        IServiceContainer container, IEventAggregator aggregator, AppLifecycleDispatcher dispatcher, AppHostPluginsHub plugins)
    {
        ServiceContainer = container;
        EventAggregator = aggregator;
        appLifecycleDispatcher = dispatcher;
        this.plugins = plugins;

        container.CreateService().SetImplementationInstance(this).BindTo<IAppHost>(ServiceBindingOptions.Exclusive).AsSingleton();
    }

    public event Action? AppLaunch, AppResume, AppPause, AppQuit;

    public IServiceContainer ServiceContainer { get; }
    public IEventAggregator EventAggregator { get; }
    public IAppLifecycleDispatcher AppLifecycleDispatcher => appLifecycleDispatcher;
    public IStorageService StorageService => field ??= ServiceContainer.GetRequiredService<IStorageService>();

    public virtual async Task RunAsync()
    {
        AppHost.AttachAppHost(this);
        ListenToEngine();
        await RunAsyncImpl();

        foreach (var layer in plugins)
        {
            foreach (var plugin in layer) await plugin.ConfigureAsync(this);
            foreach (var plugin in layer) await plugin.RunAsync(this);
        }

        ProcessAppLaunch();
    }

    public void ProcessAppLaunch()
    {
        if (isLaunched) return;

        isLaunched = true;
        appLifecycleDispatcher.EnumerateForward(handler => handler.OnAppLaunch());
        OnAppLaunch();
        ProcessAppResume();
    }

    public void ProcessAppResume()
    {
        if (!isLaunched || !isPaused) return;

        isPaused = false;
        pausedHandlers.Clear();
        appLifecycleDispatcher.EnumerateForward(handler => handler.OnAppResume());
        OnAppResume();
    }

    public void ProcessAppPause()
    {
        if (!isLaunched || isPaused) return;

        isPaused = true;
        OnAppPause();
        appLifecycleDispatcher.EnumerateBackward(PauseOnce);
    }

    /// <summary>Always runs to its end. What failed on the way is thrown afterwards, together.</summary>
    public void ProcessAppQuit()
    {
        if (!isLaunched) return;

        List<Exception> failures = [];
        PauseForGood(failures);
        failures.Collect(OnAppQuit);
        appLifecycleDispatcher.EnumerateBackwardSafely(handler => handler.OnAppQuit(), failures);
        isLaunched = false;
        AppHost.DetachAppHost(this);

        if (failures.Count > 0) throw new AggregateException(failures);
    }

    /// <summary>Starts the platform's side, before any plugin.</summary>
    protected abstract Task RunAsyncImpl();

    protected virtual void OnAppLaunch() => AppLaunch?.Invoke();
    protected virtual void OnAppResume() => AppResume?.Invoke();
    protected virtual void OnAppPause() => AppPause?.Invoke();
    protected virtual void OnAppQuit() => AppQuit?.Invoke();

    /// <summary>
    /// The last chance to save, so no failing handler may keep it from the storage service: neither now, nor by having cut
    /// short the pause that the engine sends ahead of its quit.
    /// </summary>
    void PauseForGood(List<Exception> failures)
    {
        if (!isPaused)
        {
            isPaused = true;
            failures.Collect(OnAppPause);
        }
        appLifecycleDispatcher.EnumerateBackwardSafely(PauseOnce, failures);
    }

    void PauseOnce(IAppLifecycleHandler handler)
    {
        if (pausedHandlers.Add(handler)) handler.OnAppPause();
    }

    void ListenToEngine()
    {
        var holder = new SceneObject(SceneObjectName);
        holder.AddComponent<CommonAppHostBehaviour>().appHost = this;
        holder.KeepAcrossScenes();
    }
}
