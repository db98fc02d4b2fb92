using Modules.Vantix.Storage;

namespace Modules.Vantix;

/// <summary>Gives a host its storage service.</summary>
public static class StorageServicePluginExtension
{
    public static IAppHostBuilder AddStorageService(this IAppHostBuilder builder) =>
        builder.AddPlugin(new StorageServicePlugin(new StorageServiceConfig()));

    public static IAppHostBuilder ConfigureStorageService(this IAppHostBuilder builder, Action<StorageServiceConfig> action)
    {
        var plugin = builder.GetPlugin<StorageServicePlugin>()
            ?? throw new InvalidOperationException($"Call {nameof(AddStorageService)} before configuring the storage service.");

        action(plugin.Config);
        return builder;
    }
}
