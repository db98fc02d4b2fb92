using Modules.Vantix.Serialization;
using static Modules.Vantix.Storage.DataSourceFileKind;
using IoPath = System.IO.Path;

namespace Modules.Vantix.Storage;

/// <summary>
/// A model in a file. With a backup, a save goes through a temporary file and keeps the previous copy, and the file stays in
/// place all along.
/// </summary>
public class FileSystemDataSource<T>(
    string? identifier, string path, IFileSystemStorage storage, ISerializer serializer, StorageScope scope,
    DataSourceBackupMode backupMode) : DataSource<T>(identifier) where T : DataModel, new()
{
    string? absolutePath;

    public FileSystemDataSource(
        string path, IFileSystemStorage storage, ISerializer serializer, StorageScope scope, DataSourceBackupMode backupMode)
        : this(null, path, storage, serializer, scope, backupMode) { }

    public string Path { get; } = string.IsNullOrWhiteSpace(path) ? throw new ArgumentNullException(nameof(path)) : path;
    public IFileSystemStorage Storage { get; } = storage ?? throw new ArgumentNullException(nameof(storage));
    public ISerializer Serializer { get; } = serializer ?? throw new ArgumentNullException(nameof(serializer));
    public StorageScope Scope { get; } = IoPath.IsPathRooted(path) ? StorageScope.Undefined : scope;
    public DataSourceBackupMode BackupMode => backupMode;

    public override bool IsExists => KeepsBackup ? Exists(Actual) || Exists(Backup) : Exists(Actual);

    bool KeepsBackup => backupMode switch
    {
        DataSourceBackupMode.Disabled => false,
        DataSourceBackupMode.KeepPreviousCopy => true,
        _ => throw new NotSupportedException($"Backup mode '{backupMode}' is not supported."),
    };

    public string GetAbsolutePath(DataSourceFileKind kind)
    {
        absolutePath ??= Scope == StorageScope.Undefined ? Path : IoPath.Combine(Storage.GetRootPath(Scope), Path);
        if (kind == Actual || backupMode == DataSourceBackupMode.Disabled) return absolutePath;

        var suffix = kind switch
        {
            Backup => "bak",
            Temp => "tmp",
            _ => throw new NotSupportedException($"File kind '{kind}' is not supported."),
        };
        return $"{IoPath.ChangeExtension(absolutePath, null)}_{suffix}{IoPath.GetExtension(absolutePath)}";
    }

    public bool Exists(DataSourceFileKind kind) => Storage.FileExists(GetAbsolutePath(kind));

    /// <summary>Reads one of the files, leaving the loaded model alone.</summary>
    public T? Peek(DataSourceFileKind kind) => Revive(Load(GetAbsolutePath(kind)));

    public void Delete(DataSourceFileKind kind)
    {
        // Before the first save even the folder is missing, which the file system would take amiss.
        if (Exists(kind)) Storage.DeleteFile(GetAbsolutePath(kind));
    }

    public override void Delete()
    {
        DataSourceFileKind[] files = KeepsBackup ? [Temp, Actual, Backup] : [Actual];
        foreach (var kind in files) Delete(kind);
    }

    protected override object? LoadDataModel() =>
        KeepsBackup ? Load(GetAbsolutePath(Actual)) ?? Load(GetAbsolutePath(Backup)) : Load(GetAbsolutePath(Actual));

    protected override bool SaveDataModel(T model)
    {
        if (!KeepsBackup) return Save(GetAbsolutePath(Actual), model);
        if (!Save(GetAbsolutePath(Temp), model)) return false;

        // The previous copy is kept beside the file, which is then replaced in one step: a kill at any moment leaves it.
        if (Exists(Actual)) Storage.KeepCopy(GetAbsolutePath(Actual), GetAbsolutePath(Backup));
        Storage.ReplaceFile(GetAbsolutePath(Temp), GetAbsolutePath(Actual));
        return true;
    }

    bool Save(string file, object data)
    {
        CreateFolderOf(file);
        try
        {
            using var stream = Storage.CreateFile(file);
            if (TrySerializeAsStream(Serializer, stream, data) || TrySerializeAsString(Serializer, stream, data)) return true;

            Log.Error($"Unsupported serializer type: {Serializer.GetType().FullName}");
        }
        catch (Exception error)
        {
            var step = error is IOException ? "save" : "serialize object to";
            LogFailure($"Failed to {step} file '{file}'. See below for details.", error);
        }
        return false;
    }

    object? Load(string file)
    {
        if (!Storage.FileExists(file)) return null;

        try
        {
            using var stream = Storage.OpenFile(file);
            if (TryDeserializeAsStream(Serializer, stream, out var data, DataModelType)) return data;
            if (TryDeserializeAsString(Serializer, stream, out data, DataModelType)) return data;

            Log.Error($"Unsupported serializer type: {Serializer.GetType().FullName}");
        }
        catch (Exception error)
        {
            var step = error is IOException ? "load" : "deserialize object from";
            LogFailure($"Failed to {step} file '{file}'. See below for details.", error);
        }
        return null;
    }

    void CreateFolderOf(string file)
    {
        if (Storage is not IHierarchicalFileSystemStorage folders) return;
        if (IoPath.GetDirectoryName(file) is { Length: > 0 } folder && !folders.DirectoryExists(folder))
            folders.CreateDirectory(folder);
    }
}
