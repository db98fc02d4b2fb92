/*
 * Gives static access to one container, for both registering and resolving services. The
 * registration helpers build on each other: CreateService binds a class to an interface, an
 * overload adds an existing instance, and the scoped and singleton forms finish by choosing the
 * lifetime. The named properties resolve through GetService and remember what they find.
 */
using Modules.General.Abstraction;
using Modules.Vantix.Ioc;

namespace Modules.General;

/// <summary>The one container that the modules register in and resolve from.</summary>
public static class Services
{
    public static IServiceContainer Container { get; } = new ServiceContainer();

    /// <summary>
    /// The first result that is not null is kept for good, so a later registration of the same
    /// interface is not seen here. While the result is null, each read asks the container again, so
    /// reading too early does no lasting harm.
    /// </summary>
    public static ISoundManager? SoundManager => field ??= GetService<ISoundManager>();
    public static IAbTestService? AbTestService => field ??= GetService<IAbTestService>();
    public static IStatisticsManager? StatisticsManager => field ??= GetService<IStatisticsManager>();
    public static IAtTrackingManager? AtTrackingManager => field ??= GetService<IAtTrackingManager>();
    public static INotificationManager? NotificationManager => field ??= GetService<INotificationManager>();
    public static ISystemPopupService? SystemPopupService => field ??= GetService<ISystemPopupService>();
    public static IEventsSamplingService? EventsSamplingService => field ??= GetService<IEventsSamplingService>();

    public static T? GetService<T>() => Container.GetService<T>();
    public static T GetRequiredService<T>() => Container.GetRequiredService<T>();

    /// <summary>Starts a registration; the caller applies it.</summary>
    public static IServiceFluentDescriptor<TService> CreateService<TInterface, TService>() where TService : class, TInterface =>
        Container.CreateService<TService>().BindTo<TInterface>();

    /// <summary>
    /// Goes through the overload without an instance, so the binding to the interface is made in
    /// one place.
    /// </summary>
    public static IServiceFluentDescriptor<TService> CreateService<TInterface, TService>(TService instance)
        where TService : class, TInterface =>
        CreateService<TInterface, TService>().SetImplementationInstance(instance);

    /// <summary>Null when the instance is of another class.</summary>
    public static IServiceFluentDescriptor<TService>? CreateService<TInterface, TService>(TInterface instance)
        where TService : class, TInterface =>
        instance is TService service ? CreateService<TInterface, TService>(service) : null;

    public static void CreateServiceScoped<TInterface, TService>() where TService : class, TInterface =>
        CreateService<TInterface, TService>().AsScoped();

    public static void CreateServiceSingleton<TInterface, TService>() where TService : class, TInterface =>
        CreateService<TInterface, TService>().AsSingleton();

    /// <summary>
    /// Chosen when the argument's static type is the class itself; one known only by its interface
    /// goes to the overload below.
    /// </summary>
    public static void CreateServiceSingleton<TInterface, TService>(TService instance) where TService : class, TInterface =>
        CreateService<TInterface, TService>(instance).AsSingleton();

    /// <summary>
    /// An instance of another class makes CreateService return null, and then nothing is registered
    /// and nothing is thrown.
    /// </summary>
    public static void CreateServiceSingleton<TInterface, TService>(TInterface instance) where TService : class, TInterface =>
        CreateService<TInterface, TService>(instance)?.AsSingleton();

    public static IResourceFluentDescriptor<T> CreateResourceService<T>() where T : EngineObject =>
        Container.CreateResourceService<T>();

    /// <summary>
    /// Registers an engine object that already exists: creation on demand is turned off, and the
    /// descriptor is told to use the given instance.
    /// </summary>
    public static IResourceFluentDescriptor<TService> CreateResourceService<TInterface, TService>(TService instance)
        where TService : EngineObject, TInterface =>
        CreateResourceService<TService>().BindTo<TInterface>()
            .SetInstantiateOnDemand(false).SetImplementationInstance(instance).SetUseInstance();
}
