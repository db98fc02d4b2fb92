/*
 * Defines the chained calls that prepare a host: the configuring methods return a builder, and
 * Build ends the chain with the host.
 */
using Modules.Vantix.Ioc;

namespace Modules.Vantix;

/// <summary>Collects what a host is made of.</summary>
public interface IAppHostBuilder
{
    IServiceContainer ServiceContainer { get; }

    IAppHostBuilder SetServiceContainer(IServiceContainer container);
    IAppHostBuilder AddAppLifecycleHandler(IAppLifecycleHandler? handler);
    IAppHostBuilder AddPlugin(IAppHostPlugin? plugin);
    T? GetPlugin<T>() where T : class, IAppHostPlugin;
    IAppHost Build();
}
