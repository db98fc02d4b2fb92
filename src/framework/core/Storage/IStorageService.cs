namespace Modules.Vantix.Storage;

/// <summary>A host's data sources, and the folders that they live in.</summary>
public interface IStorageService
{
    IDataSourceHub DataSources { get; }
    IDataSourceFactory DataSourceFactory { get; }

    string GetScopeLocation(StorageScope scope);
}
