namespace Modules.Vantix.Storage;

/// <summary>Saves every data source whenever the application pauses, which it also does before it quits.</summary>
public abstract class StorageServiceBase : IStorageService, IAppLifecycleHandler
{
    public const string RoamingDirectory = "Roaming";
    public const string LocalDirectory = "Local";
    public const string CacheDirectory = "Cache";

    // Both are set by RunAsync.
    public IDataSourceHub DataSources { get; set; } = null!;
    public IDataSourceFactory DataSourceFactory { get; set; } = null!;

    public static string GetScopeDefaultLocation(string rootPath, StorageScope scope) => Path.Combine(rootPath, scope switch
    {
        StorageScope.Roaming => RoamingDirectory,
        StorageScope.Local => LocalDirectory,
        StorageScope.Cache => CacheDirectory,
        _ => throw new NotImplementedException($"Unable to determine a root path for storage scope '{scope}'"),
    });

    public abstract string GetScopeLocation(StorageScope scope);

    public virtual Task RunAsync(StorageServiceConfig config)
    {
        DataSources = config.DataSources;
        DataSourceFactory = config.DataSourceFactory;
        return Task.CompletedTask;
    }

    public virtual void OnAppLaunch() { }
    public virtual void OnAppResume() { }
    public virtual void OnAppPause() => DataSources.SaveAll();
    public virtual void OnAppQuit() { }
}
