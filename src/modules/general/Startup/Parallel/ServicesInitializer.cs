/*
 * Starts each new service either on the calling thread or on a worker, and collects the reports in
 * one handler. A service waits in initializingServices until it reports; success or a warning puts
 * it into availableServices, a failure takes it out. The report that empties the waiting list
 * schedules Announce, which runs the hooks around OnInitialized. Both lists and the failure flag
 * change under one lock, because reports may come from several threads.
 */
using System.Collections.ObjectModel;
using System.Collections.Specialized;
using Modules.General.Abstraction;

namespace Modules.General;

/// <summary>
/// Starts services side by side, and tells the outcome on the main thread soon after the last one has reported.
/// </summary>
public class ServicesInitializer : IInitializationResultNotifier
{
    const float OutcomeDelay = 0.1f;

    /// <summary>
    /// The lock may be entered again by the thread that holds it, which Guard relies on when it
    /// calls the report handler. Overrides of the collection hook run inside it too, on the
    /// reporting thread.
    /// </summary>
    protected readonly Lock serviceInitializationLock = new();
    protected readonly ObservableCollection<IInitializable> availableServices = [];

    readonly List<IInitializable> initializingServices = [];
    /// <summary>
    /// Stays set across calls of Initialize: after one failure, later outcomes are Failed as well.
    /// </summary>
    bool isAnyServiceInitializationFailed;

    public ServicesInitializer() => availableServices.CollectionChanged += AvailableServices_OnCollectionChanged;

    public event Action<InitializationStatus>? OnInitialized;

    /// <summary>Call it on the main thread. It waits for nobody.</summary>
    public void Initialize(params IInitializable[] services)
    {
        if (services.Length == 0)
        {
            BeforeInitializationCallback(InitializationStatus.None);
            OnInitialized?.Invoke(InitializationStatus.None);
            return;
        }

        // The last report may come on a worker thread, where the scheduler's object could not be made.
        _ = Scheduler.Instance;

        IInitializable[] newcomers;
        // The whole batch is entered before any service starts. Otherwise a first service that
        // reports at once would empty the list and bring the outcome while the others still wait
        // to start.
        lock (serviceInitializationLock) newcomers = Array.FindAll(services, initializingServices.AddExclusive);

        foreach (var service in newcomers)
        {
            // Read here, on the caller's thread, so that the worker needs only the captured value.
            var hasConsent = UserConsentManager.Instance.HasUserConsent;
            if (service.IsAsyncInitializationEnabled) _ = InitializeServiceAsync(service, hasConsent);
            else Guard(service, () => InitializeService(service, hasConsent));
        }
    }

    protected virtual void BeforeInitializationCallback(InitializationStatus status) { }
    protected virtual void AfterInitializationCallback(InitializationStatus status) { }
    protected virtual void AvailableServices_OnCollectionChanged(object? sender, NotifyCollectionChangedEventArgs change) { }

    Task InitializeServiceAsync(IInitializable service, bool isConsentShouldBeSet) => Task.Run(() => Guard(service, () =>
    {
        service.PreInitialize();
        InitializeService(service, isConsentShouldBeSet);
    }));

    void InitializeService(IInitializable service, bool isConsentShouldBeSet)
    {
        // Only a given consent is passed on; without one the service gets no call at all.
        if (isConsentShouldBeSet) service.SetUserConsent(true);

        // A service that is started a second time must not be heard twice.
        service.OnServiceInitialized -= Service_OnServiceInitialized;
        service.OnServiceInitialized += Service_OnServiceInitialized;
        service.Initialize();
    }

    /// <summary>A service that throws before it has reported has failed.</summary>
    void Guard(IInitializable service, Action start)
    {
        try
        {
            start();
        }
        catch (Exception error)
        {
            // A service that reported and then threw is no longer in the list, so its first status
            // stands. Holding the lock over both check and report keeps another thread's report
            // from slipping in between.
            lock (serviceInitializationLock)
                if (initializingServices.Contains(service)) Service_OnServiceInitialized(service, InitializationStatus.Failed);

            CustomDebug.LogError($"Task {Task.CurrentId} Exception Message {error.Message} with StackTrace {error.StackTrace}");
        }
    }

    void Service_OnServiceInitialized(IInitializable service, InitializationStatus status)
    {
        lock (serviceInitializationLock)
        {
            if (status == InitializationStatus.Failed)
            {
                isAnyServiceInitializationFailed = true;
                CustomDebug.LogError($"Service {service.GetType().Name} initialized with status {status}");
                availableServices.Remove(service);
            }
            else availableServices.AddExclusive(service);

            initializingServices.Remove(service);
            // With three services waiting, the first two reports leave counts of 2 and 1 and
            // return here; the third leaves 0 and goes on to the outcome.
            if (initializingServices.Count > 0) return;

            var outcome = isAnyServiceInitializationFailed ? InitializationStatus.Failed : InitializationStatus.Success;
            Scheduler.Instance.CallMethodWithDelay(this, () => Announce(outcome), OutcomeDelay);
        }
    }

    void Announce(InitializationStatus outcome)
    {
        BeforeInitializationCallback(outcome);
        OnInitialized?.Invoke(outcome);
        AfterInitializationCallback(outcome);
    }
}
