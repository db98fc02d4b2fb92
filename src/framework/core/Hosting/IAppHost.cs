using Modules.Vantix.Ioc;
using Modules.Vantix.Storage;

namespace Modules.Vantix;

/// <summary>Owns an application's services, starts its plugins and passes its lifecycle on.</summary>
public interface IAppHost
{
    IServiceContainer ServiceContainer { get; }
    IEventAggregator EventAggregator { get; }
    IAppLifecycleDispatcher AppLifecycleDispatcher { get; }
    IStorageService StorageService { get; }

    Task RunAsync();
}
