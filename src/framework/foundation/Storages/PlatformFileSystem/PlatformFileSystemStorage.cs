using Vantix.IO.DataProviders;
using Vantix.Serializers;
using Definition = Vantix.IO.Storages.PlatformFileSystem.PlatformFileSystemStorageFileDefinition;

namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>Keeps records as BSON files. With a backup, a save that is cut off anywhere leaves a readable copy.</summary>
public class PlatformFileSystemStorage : CommonFileSystemStorage<Definition>
{
    public const string StorageId = "PlatformFileSystem_StorageId";

    const string Extension = ".bson";

    public override string Id => StorageId;

    public override bool Exists(IStorageFileDefinition definition) =>
        RetriveFileDefinition(definition, throwException: false) is { } file
        && ReadableReplicas(file).Any(replica => Exists(file, replica));

    public override object? Load(IStorageFileDefinition definition) =>
        RetriveFileDefinition(definition, throwException: false) is { } file
            ? ReadableReplicas(file).Select(replica => Load(file, replica)).FirstOrDefault(data => data is not null)
            : null;

    public override bool Delete(IStorageFileDefinition definition)
    {
        if (RetriveFileDefinition(definition, throwException: false) is not { } file) return false;

        SaveReport.Succeeded(GetPath(file)); // Nothing is left to save, and a refused save must not bring the record back.

        // The current copy goes last: were this cut off, an older record must not take its place.
        var othersAreGone = !KeepsBackup(file) || (Delete(file, FileReplicaType.Temp) && Delete(file, FileReplicaType.Backup));
        return othersAreGone && Delete(file, FileReplicaType.Current);
    }

    public override bool Save(IStorageFileDefinition definition, object? data)
    {
        if (RetriveFileDefinitionAndDataProvider(definition) is not var (file, provider)) return false;

        var current = GetPath(file);
        try
        {
            if (!(KeepsBackup(file) ? Replace(file, provider, data) : Write(file, provider, current, data))) return false;

            SaveReport.Succeeded(current);
            return true;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            LogSaveFailure(current, error);
            SaveReport.Failed(current, error, () => Save(definition, data));
            return false;
        }
    }

    /// <summary>Writes the temporary copy, and only once it is whole turns the current one into the backup.</summary>
    bool Replace(Definition file, IFileSystemDataProvider provider, object? data)
    {
        var (current, temp) = (GetPath(file), GetPath(file, FileReplicaType.Temp));
        var keepsCurrent = provider.FileExists(current) ? IsWorthKeeping(file, provider) : (bool?)null; // Reads come first.
        if (!Write(file, provider, temp, data)) return false;

        if (keepsCurrent is { } keep) RetireCurrentCopy(file, provider, keep);
        provider.MoveFile(temp, current);
        return true;
    }

    public bool Exists(IStorageFileDefinition definition, FileReplicaType replica) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider) && provider.FileExists(GetPath(file, replica));

    public object? Load(IStorageFileDefinition definition, FileReplicaType replica) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider)
            ? Load(file, provider, GetPath(file, replica))
            : null;

    public bool Delete(IStorageFileDefinition definition, FileReplicaType replica)
    {
        if (RetriveFileDefinitionAndDataProvider(definition) is not var (file, provider)) return false;

        provider.DeleteFile(GetPath(file, replica));
        return true;
    }

    protected override Type GetDataType(Definition definition) => definition.DataType;
    protected override ISerializer GetSerializer(Definition definition) => new BsonDataSerializer();
    protected override IFileSystemDataProvider? GetDataProvider(Definition definition) => new CommonFileSystemDataProvider();
    protected override string GetPath(Definition definition) => GetPath(definition, FileReplicaType.Current);

    static string GetPath(Definition file, FileReplicaType replica)
    {
        var folder = file.Scope switch
        {
            FileSystemStorageScope.None => "",
            FileSystemStorageScope.External => VantixFoundation.Instance.ExternalStoragePath is { Length: > 0 } external
                ? external
                : throw new DirectoryNotFoundException("There is no external storage."),
            _ => VantixFoundation.Instance.InternalStoragePath,
        };
        var suffix = replica switch
        {
            FileReplicaType.Current => "",
            FileReplicaType.Backup => "_bak",
            FileReplicaType.Temp => "_tmp",
            _ => throw new NotSupportedException($"file replica type '{replica}' is not supported"),
        };
        return Path.Combine(folder, Path.ChangeExtension(file.Path, null) + suffix + Extension);
    }

    /// <summary>
    /// Whether the current copy may become the backup: not when that would put a damaged copy in the place of a good one.
    /// A copy that is there and can't be read stops the game, before anything is written.
    /// </summary>
    bool IsWorthKeeping(Definition file, IFileSystemDataProvider provider) =>
        IsReadable(file, provider, GetPath(file)) || !IsReadable(file, provider, GetPath(file, FileReplicaType.Backup));

    /// <summary>Makes the current copy the backup, or deletes it when it is not worth keeping.</summary>
    void RetireCurrentCopy(Definition file, IFileSystemDataProvider provider, bool isWorthKeeping)
    {
        var (current, backup) = (GetPath(file), GetPath(file, FileReplicaType.Backup));
        if (!isWorthKeeping)
        {
            provider.DeleteFile(current);
            return;
        }

        provider.DeleteFile(backup);
        Disk.ClearWayForCopy(backup);
        provider.MoveFile(current, backup);
    }

    static FileReplicaType[] ReadableReplicas(Definition file) =>
        KeepsBackup(file) ? [FileReplicaType.Current, FileReplicaType.Backup] : [FileReplicaType.Current];

    static bool KeepsBackup(Definition file) => file.BackupMode switch
    {
        BackupMode.KeepPreviousCopy => true,
        BackupMode.Disabled => false,
        _ => throw new NotSupportedException($"Backup mode '{file.BackupMode}' is not supported"),
    };
}
