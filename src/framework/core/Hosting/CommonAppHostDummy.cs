using Modules.Vantix.Ioc;

namespace Modules.Vantix;

/// <summary>The host for a platform that needs no starting.</summary>
public class CommonAppHostDummy(
    IServiceContainer container, IEventAggregator aggregator, AppLifecycleDispatcher dispatcher, AppHostPluginsHub plugins)
    : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl() => Task.CompletedTask;
}
