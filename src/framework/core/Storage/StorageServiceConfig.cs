namespace Modules.Vantix.Storage;

/// <summary>What the storage service starts with.</summary>
public class StorageServiceConfig
{
    public IDataSourceHub DataSources { get; } = new DataSourceHub();
    public IDataSourceFactory DataSourceFactory { get; set; } = new DataSourceFactory();
}
