using Vantix.IO.Storages;
using Vantix.IO.Storages.InMemoryKeyValue;
using Vantix.IO.Storages.PlatformFileSystem;
using Vantix.IO.Storages.Preferences;

namespace Vantix.IO.StorageFiles;

/// <summary>Knows the storages and the storage files, and takes each operation on a file to its storage.</summary>
public class StoragesManager
{
    const string Saving = "save", Loading = "load", Deleting = "delete", Checking = "check existence of";

    readonly Dictionary<string, IStorage> _storages = [];
    readonly Dictionary<string, IStorageFileDefinition> _filesDefinitions = [];

    StoragesManager()
    {
        RegisterStorage(new PlatformFileSystemStorage());
        RegisterStorage(new PreferencesStorage());
        RegisterStorage(new InMemoryKeyValueStorage());
    }

    public static StoragesManager Instance => field ??= new();

    public bool RegisterStorage(IStorage storage, bool force = false) => Register(_storages, storage.Id, storage, force,
        $"Failed to register a storage with id = '{storage.Id}' because another storage with same id is already registered.");

    public bool RegisterFileDefinition(IStorageFileDefinition definition, bool force = false) =>
        Register(_filesDefinitions, definition.FileId, definition, force,
            $"Failed to register a storage file definition with id = '{definition.FileId}' " +
            "because another one with same id is already registered.");

    public bool IsFileRegistered(IStorageFileDefinition definition) => IsFileRegistered(definition.FileId);
    public bool IsFileRegistered(string fileId) => _filesDefinitions.ContainsKey(fileId);

    public bool SaveFile(IStorageFileDefinition definition, object? data) =>
        FindStorage(definition, Saving)?.Save(definition, data) ?? false;

    public bool SaveFile(string fileId, object? data) => FindFile(fileId, Saving) is { } file && SaveFile(file, data);

    public object? LoadFile(IStorageFileDefinition definition) => FindStorage(definition, Loading)?.Load(definition);
    public object? LoadFile(string fileId) => FindFile(fileId, Loading) is { } file ? LoadFile(file) : null;
    public T? LoadFile<T>(IStorageFileDefinition definition) where T : class => (T?)LoadFile(definition);
    public T? LoadFile<T>(string fileId) where T : class => (T?)LoadFile(fileId);

    public bool DeleteFile(IStorageFileDefinition definition) => FindStorage(definition, Deleting)?.Delete(definition) ?? false;
    public bool DeleteFile(string fileId) => FindFile(fileId, Deleting) is { } file && DeleteFile(file);

    public bool FileExists(IStorageFileDefinition definition) => FindStorage(definition, Checking)?.Exists(definition) ?? false;
    public bool FileExists(string fileId) => FindFile(fileId, Checking) is { } file && FileExists(file);

    /// <summary>Deletes every registered file, and forgets its definition.</summary>
    public void DeleteAllFiles()
    {
        foreach (var definition in _filesDefinitions.Values) DeleteFile(definition);
        _filesDefinitions.Clear();
    }

    IStorage? FindStorage(IStorageFileDefinition file, string action)
    {
        if (!_storages.TryGetValue(file.StorageId, out var storage))
            Log.Error($"Failed to {action} file (id = '{file.FileId}') " +
                $"because storage with id = '{file.StorageId}' is not registered");
        return storage;
    }

    IStorageFileDefinition? FindFile(string fileId, string action)
    {
        if (!_filesDefinitions.TryGetValue(fileId, out var file))
            Log.Error($"Failed to {action} file with id = '{fileId}' because it's not registered");
        return file;
    }

    static bool Register<T>(Dictionary<string, T> registry, string id, T entry, bool force, string refusal)
    {
        if (!force && registry.ContainsKey(id))
        {
            Log.Error(refusal);
            return false;
        }

        registry[id] = entry;
        return true;
    }
}
