namespace Modules.Vantix.Storage;

/// <summary>Makes data sources with default settings. Without an identifier, the model's type name serves.</summary>
public interface IDataSourceFactory
{
    IDataSource<T> CreateDefaultDataSource<T>(string? identifier) where T : DataModel, new();
    IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key) where T : DataModel, new();

    IDataSource<T> CreateDefaultFileSystemDataSource<T>(string? identifier, string path, StorageScope scope)
        where T : DataModel, new();
}
