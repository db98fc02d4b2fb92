using Modules.Vantix.Ioc;

namespace Modules.Vantix.Storage;

/// <summary>Registers and starts the storage service.</summary>
public class StorageServicePlugin(StorageServiceConfig config) : IAppHostPlugin
{
    // First in its layer to start, so last to pause: other handlers can still change their models before the save.
    const int HandlerOrder = -1000;

    public AppHostLayer Layer => AppHostLayer.PostInternal;
    public StorageServiceConfig Config => config;

    public void Setup(IAppHostBuilder builder) { }

    public Task ConfigureAsync(IAppHost host)
    {
        host.ServiceContainer.AddSingletonService<StorageServiceAndroid, IStorageService>(ServiceBindingOptions.Exclusive);
        return Task.CompletedTask;
    }

    public Task RunAsync(IAppHost host)
    {
        var service = (StorageServiceBase)host.ServiceContainer.GetRequiredService<IStorageService>();
        host.AppLifecycleDispatcher.Add(service, Layer, HandlerOrder);
        return service.RunAsync(config);
    }
}
