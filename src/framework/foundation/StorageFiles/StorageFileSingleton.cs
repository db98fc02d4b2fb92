using Newtonsoft.Json;
using Vantix.IO.Storages;

namespace Vantix.IO.StorageFiles;

/// <summary>A record that is its own singleton: loaded on first use, and saved on every late pause.</summary>
public abstract class StorageFileSingleton<T> : IStorageFileData where T : StorageFileSingleton<T>, new()
{
    static T? _instance;

    IStorageFileDefinition? _fileDefinition;

    public static T Instance => _instance ?? Load();
    public static bool IsLoaded => _instance is not null;

    [JsonProperty("storageFileVersion")]
    public virtual string StorageFileVersion => StorageFileUtils.DefaultVersion;

    public abstract void ResetToDefault();

    public void Save() => StorageFilesDataManager.Instance.Save(_fileDefinition);

    /// <summary>Null for the default definition.</summary>
    protected virtual IStorageFileDefinition? GetFileDefinition() => null;

    /// <summary>Once, for a new record too. <see cref="Instance"/> is already set.</summary>
    protected virtual void OnAfterLoad() { }

    static T Load()
    {
        var fresh = new T();
        var definition = fresh.GetFileDefinition() ?? StorageFileUtils.GenerateDefaultFileDefinition<T>();
        StorageFilesDataManager.Instance.LoadData(definition, () =>
        {
            fresh.ResetToDefault();
            return fresh;
        });

        _instance = StorageFilesDataManager.Instance.GetData<T>(definition) ?? fresh;
        _instance._fileDefinition = definition;
        _instance.OnAfterLoad();
        return _instance;
    }
}
