using Modules.Vantix.Serialization;

namespace Modules.Vantix.Storage;

/// <summary>Files are BSON with a backup; preferences are JSON.</summary>
public class DataSourceFactory : IDataSourceFactory
{
    public IDataSource<T> CreateDefaultDataSource<T>(string? identifier) where T : DataModel, new()
    {
        if (string.IsNullOrEmpty(identifier)) identifier = DataSourceUtilities.GetIdentifierFromType<T>();

        var path = DataSourceUtilities.GetPathFromIdentifier(identifier);
        return CreateDefaultFileSystemDataSource<T>(identifier, path, StorageScope.Roaming);
    }

    public IDataSource<T> CreateDefaultKeyValueDataSource<T>(string? identifier, string key) where T : DataModel, new() =>
        new KeyValueDataSource<T>(identifier, key, new PreferencesStorage(), new JsonDataSerializer());

    public IDataSource<T> CreateDefaultFileSystemDataSource<T>(string? identifier, string path, StorageScope scope)
        where T : DataModel, new() =>
        new FileSystemDataSource<T>(
            identifier, path, new CommonFileSystemStorage(), new BsonDataSerializer(), scope,
            DataSourceBackupMode.KeepPreviousCopy);
}
