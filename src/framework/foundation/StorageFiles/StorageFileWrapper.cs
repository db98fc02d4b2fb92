using Vantix.IO.Storages;

namespace Vantix.IO.StorageFiles;

/// <summary>Loads a record when it is made. Wrappers of the same file share the record.</summary>
public class StorageFileWrapper<TData> where TData : class, IStorageFileData, new()
{
    readonly IStorageFileDefinition _fileDefinition;

    public StorageFileWrapper() : this(StorageFileUtils.CreateDefault<TData>()) { }
    public StorageFileWrapper(string fileId) : this(fileId, StorageFileUtils.CreateDefault<TData>()) { }
    public StorageFileWrapper(IStorageFileDefinition? definition) : this(definition, StorageFileUtils.CreateDefault<TData>()) { }
    public StorageFileWrapper(TData defaultData) : this(definition: null, defaultData) { }

    public StorageFileWrapper(string fileId, TData defaultData)
        : this(StorageFileUtils.GenerateDefaultFileDefinition<TData>(fileId), defaultData) { }

    public StorageFileWrapper(IStorageFileDefinition? definition, TData defaultData)
    {
        _fileDefinition = definition ?? StorageFileUtils.GenerateDefaultFileDefinition<TData>();
        StorageFilesDataManager.Instance.LoadData(_fileDefinition, () => defaultData);
        Data = StorageFilesDataManager.Instance.GetData<TData>(_fileDefinition);
    }

    /// <summary>Null when the file is already loaded as another type.</summary>
    public TData? Data { get; protected set; }

    public void Save() => StorageFilesDataManager.Instance.Save(_fileDefinition);
}
