/*
 * Calls the Java host's run method and returns a completed task, so the base class goes on to the
 * plugins as soon as that call returns.
 */
using Modules.Vantix.Ioc;

namespace Modules.Vantix;

/// <summary>The host that also starts the framework's Java side.</summary>
public class CommonAppHostAndroid(
    IServiceContainer container, IEventAggregator aggregator, AppLifecycleDispatcher dispatcher, AppHostPluginsHub plugins)
    : CommonAppHost(container, aggregator, dispatcher, plugins)
{
    protected override Task RunAsyncImpl()
    {
        new JavaClass("org.vantix.foundation.apphost.AppHost").Call("run");
        return Task.CompletedTask;
    }
}
