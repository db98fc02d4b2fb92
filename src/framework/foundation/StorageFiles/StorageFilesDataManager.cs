using Vantix.IO.Storages;

namespace Vantix.IO.StorageFiles;

/// <summary>Holds the loaded records, and saves them all on every late pause.</summary>
public class StorageFilesDataManager
{
    readonly Dictionary<string, IStorageFileData> _filesDatas = [];

    StorageFilesDataManager() => VantixFoundation.Instance.LatePause += SaveAll;

    public static StorageFilesDataManager Instance => field ??= new();

    static StoragesManager Storages => StoragesManager.Instance;

    public bool IsDataLoaded(IStorageFileDefinition? definition) => IsDataLoaded(definition?.FileId);
    public bool IsDataLoaded(string? fileId) => GetData(fileId) is not null;

    public IStorageFileData? GetData(IStorageFileDefinition? definition) => GetData(definition?.FileId);
    public IStorageFileData? GetData(string? fileId) => fileId is null ? null : _filesDatas.GetValueOrDefault(fileId);
    public TData? GetData<TData>(IStorageFileDefinition? definition) where TData : class => GetData(definition) as TData;
    public TData? GetData<TData>(string? fileId) where TData : class => GetData(fileId) as TData;

    public bool UnloadData(IStorageFileDefinition? definition) => UnloadData(definition?.FileId);
    public bool UnloadData(string? fileId) => fileId is not null && _filesDatas.Remove(fileId);

    public bool LoadData(IStorageFileDefinition definition, Func<IStorageFileData?>? defaultDataFunc, bool force = false)
    {
        if (!Storages.IsFileRegistered(definition)) Storages.RegisterFileDefinition(definition);
        return LoadData(definition.FileId, defaultDataFunc, force);
    }

    /// <summary>
    /// Reads the record, or takes the default when nothing readable is stored. False when nothing new was loaded.
    /// </summary>
    public bool LoadData(string fileId, Func<IStorageFileData?>? defaultDataFunc, bool force = false)
    {
        if ((!force && IsDataLoaded(fileId)) || !Storages.IsFileRegistered(fileId)) return false;
        if ((Storages.LoadFile<IStorageFileData>(fileId) ?? defaultDataFunc?.Invoke()) is not { } data) return false;

        _filesDatas[fileId] = data;
        return true;
    }

    public void Save(IStorageFileDefinition? definition)
    {
        if (definition is not null) Save(definition.FileId);
    }

    public void Save(string fileId)
    {
        if (GetData(fileId) is not { } data) LogError(nameof(Save), "file not loaded", fileId);
        else if (!TrySave(fileId, data)) LogSaveError(nameof(Save), fileId);
    }

    public void SaveAll()
    {
        // A copy, because writing one record may load another.
        foreach (var (fileId, data) in _filesDatas.ToArray())
            if (!TrySave(fileId, data)) LogSaveError(nameof(SaveAll), fileId);
    }

    /// <summary>Records that were handed out stay usable, but are not saved again until they are loaded again.</summary>
    public void UnloadAndDeleteAllFiles()
    {
        _filesDatas.Clear();
        Storages.DeleteAllFiles();
    }

    static bool TrySave(string fileId, IStorageFileData data)
    {
        var saved = false;
        Log.Guard(() => saved = Storages.SaveFile(fileId, data));
        return saved;
    }

    static void LogError(string method, string problem, string fileId) => Log.Error(Complaint(method, problem, fileId));

    /// <summary>A refusal that comes again while the disk stays full is only noted in the log.</summary>
    static void LogSaveError(string method, string fileId) =>
        SaveReport.LogFailure(Complaint(method, "storage file save error", fileId), Facetra.Engine.LogLevel.Error);

    static string Complaint(string method, string problem, string fileId) =>
        $"Error! StorageFilesDataManager.{method}() - {problem} : fileId = '{fileId}'";
}
