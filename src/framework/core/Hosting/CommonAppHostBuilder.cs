/*
 * Gathers the parts of a host and hands them to the Android host in Build. The container and the
 * aggregator are created on first read unless a setter supplied one before. Handlers and plugins
 * go into a dispatcher and a hub that are passed on as they are, so two hosts built from one
 * builder would share them.
 */
using Modules.Vantix.Ioc;

namespace Modules.Vantix;

/// <summary>Builds a host, with a default container and aggregator unless it is given others.</summary>
public class CommonAppHostBuilder : IAppHostBuilder
{
    readonly AppLifecycleDispatcher appLifecycleDispatcher = new();
    readonly AppHostPluginsHub plugins = new();

    public IServiceContainer ServiceContainer { get => field ??= new ServiceContainer(); private set; }
    public IEventAggregator EventAggregator { get => field ??= new EventAggregator(); private set; }

    public IAppHostBuilder SetServiceContainer(IServiceContainer container)
    {
        // The read creates the default container if there is none, so its built-in services are
        // allowed for; a single service beyond them blocks the change.
        if (ServiceContainer.Count > ServiceProviderEngine.BuiltInServiceCount) throw AlreadyInUse(nameof(ServiceContainer));

        ServiceContainer = container;
        return this;
    }

    public IAppHostBuilder SetEventAggregator(IEventAggregator aggregator)
    {
        if (EventAggregator.SubscribersCount > 0) throw AlreadyInUse(nameof(EventAggregator));

        EventAggregator = aggregator;
        return this;
    }

    public IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? handler)
    {
        if (handler is not null) appLifecycleDispatcher.Add(handler);
        return this;
    }

    public IAppHostBuilder AddPlugin(IAppHostPlugin? plugin)
    {
        plugins.AddPlugin(plugin);
        // Setup comes after the registration, so it can already find the plugin through GetPlugin,
        // and a duplicate type throws before its Setup runs.
        plugin?.Setup(this);
        return this;
    }

    public T? GetPlugin<T>() where T : class, IAppHostPlugin => plugins.GetPlugin<T>();

    public IAppHost Build() => new CommonAppHostAndroid(ServiceContainer, EventAggregator, appLifecycleDispatcher, plugins);

    static InvalidOperationException AlreadyInUse(string property) => new(
        $"Failed to change a {property} implementation because current implementation is already in use. " +
        $"To avoid this issue you should call Set{property} on top before any other methods of IAppHostBuilder.");
}
