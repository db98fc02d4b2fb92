/*
 * Collects services with Add, makes them in Apply, and then starts them in a chain: StartNext
 * takes one entry, Start waits for its answer, and Register puts it into the container and calls
 * StartNext again. Nothing polls or loops, so a service that doesn't answer holds up all that
 * follow. Callbacks and event handlers should be set before Apply, since the first services may
 * start and even finish inside that call.
 */
using System.Reflection;
using Modules.Vantix.Ioc;

namespace Modules.General;

/// <summary>
/// Makes services, and starts them one after the other in their declared order, registering each when it is up.
/// </summary>
public sealed class InitializationQueue
{
    readonly IServiceContainer defaultContainer = Services.Container;
    /// <summary>
    /// Entries stay here after a run, without instances; Apply fills the queue with copies that
    /// carry them.
    /// </summary>
    readonly List<InitializableService> services = [];
    List<InitializableService> queue = [];
    Action? onComplete;
    Action<IInitializableService, InitializationStatus>? onError;

    public event Action<object>? OnServicePreInit;
    public event Action? OnServicePostInit;

    public static InitializationQueue Instance => field ??= new();

    public InitializationQueue AddService<T>() => Add(typeof(T), null, null);
    public InitializationQueue AddService<T>(Template serviceTemplate) => Add(typeof(T), serviceTemplate, null);
    public InitializationQueue AddService<T>(Asset serviceAsset) => Add(typeof(T), null, serviceAsset);

    public InitializationQueue SetOnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>After a warning the queue goes on; after any other status it stops, and never completes.</summary>
    public InitializationQueue SetOnError(Action<IInitializableService, InitializationStatus>? callback)
    {
        onError = callback;
        return this;
    }

    public void Apply(InitializationQueueConfiguration configuration)
    {
        foreach (var binding in configuration.ServiceBindings)
        {
            // A name that can't be resolved is logged and skipped, and the other bindings still go
            // in. A type without the attribute makes Add throw instead.
            if (Type.GetType(binding.serviceClass) is { } type) Add(type, binding.serviceTemplate, binding.serviceAsset);
            else CustomDebug.LogError(
                $"Type {binding.serviceClass} doesn't exists. Check your Initialization Queue Configurator");
        }

        Apply();
    }

    /// <summary>Makes every service that was ever added, then starts the first.</summary>
    public void Apply()
    {
        // Sorting needs all entries, so every service is made, in the order of adding, before the
        // first one starts. Entries that yield null are dropped. The sort is stable: orders 3,
        // -10, 3 run as -10, then the two 3s as they were added.
        queue = [.. services
            .Select(entry => entry with { registerable = Make(entry) })
            .Where(entry => entry.registerable is not null)
            .OrderBy(entry => entry.order)];
        StartNext();
    }

    InitializationQueue Add(Type type, Template? template, Asset? asset)
    {
        var place = type.GetCustomAttribute<InitQueueServiceAttribute>()
            ?? throw new ArgumentException($"Type {type.Name} must implement by InitQueueServiceAttribute attribute!");
        services.Add(new(type, place.Order, place.BindTo, template, asset));
        return this;
    }

    static object? Make(InitializableService entry)
    {
        // A template wins over an asset, and either wins over making the type directly. Scene
        // objects are kept across scenes, as the services on them outlive the scene they start in.
        if (entry.serviceTemplate is { } template) return Kept(template.Instantiate()).GetComponent(entry.serviceType);
        if (entry.serviceAsset is { } asset) return asset;

        // Non-public construction lets a service hide its parameterless constructor.
        return entry.serviceType.IsAssignableTo(typeof(Component))
            ? Kept(new SceneObject(entry.serviceType.Name)).AddComponent(entry.serviceType)
            : Activator.CreateInstance(entry.serviceType, nonPublic: true);
    }

    static SceneObject Kept(SceneObject owner)
    {
        owner.KeepAcrossScenes();
        return owner;
    }

    void StartNext()
    {
        if (queue.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }

        var entry = queue.Dequeue();
        OnServicePreInit?.Invoke(entry.registerable!);

        // A service without its own start step counts as up at once.
        if (entry.registerable is IInitializableService service) Start(service, entry);
        else Register(entry);
    }

    void Start(IInitializableService service, InitializableService entry)
    {
        // Each start has its own counter, shared by its two callbacks, so a late answer from one
        // service can't use up the answer of the next.
        var answers = 0;
        service.InitializeService(defaultContainer, () => Answer(() => Register(entry)), (failed, status) => Answer(() =>
        {
            onError?.Invoke(failed, status);
            if (status == InitializationStatus.Warning) Register(entry);
        }));

        // Only the first answer counts, and the next service may need scene objects, whatever thread it came on.
        void Answer(Action goOn)
        {
            // The increment is atomic because the two callbacks may race on different threads; the
            // one that gets 1 goes on.
            if (Interlocked.Increment(ref answers) > 1) return;

            if (MainThread.IsCurrent) goOn();
            else MainThread.Post(goOn);
        }
    }

    void Register(InitializableService entry)
    {
        // Registered before StartNext, so that the next service can already find it in the
        // container. Without a contract it is started but not bound.
        if (entry.bindTo is { } contract)
            defaultContainer.CreateService(entry.serviceType).SetImplementationInstance(entry.registerable!)
                .BindTo(contract).AsSingleton();

        OnServicePostInit?.Invoke();
        StartNext();
    }

    sealed record InitializableService(
        Type serviceType, int order, Type? bindTo, Template? serviceTemplate, Asset? serviceAsset, object? registerable = null);
}
