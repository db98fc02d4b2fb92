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

        // The current copy goes last: were this cut off, an older record must not take its place.
        var othersAreGone = !KeepsBackup(file) || (Delete(file, FileReplicaType.Temp) && Delete(file, FileReplicaType.Backup));
        return othersAreGone && Delete(file, FileReplicaType.Current);
    }

    public override bool Save(IStorageFileDefinition definition, object? data)
    {
        if (RetriveFileDefinitionAndDataProvider(definition) is not var (file, provider)) return false;

        var current = GetPath(file);
        if (!KeepsBackup(file)) return Save(file, provider, current, data);

        var temp = GetPath(file, FileReplicaType.Temp);
        if (!Save(file, provider, temp, data)) return false;

        if (provider.FileExists(current)) RetireCurrentCopy(file, provider);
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

    /// <summary>Makes the current copy the backup, unless that would put a damaged copy in the place of a good one.</summary>
    void RetireCurrentCopy(Definition file, IFileSystemDataProvider provider)
    {
        var (current, backup) = (GetPath(file), GetPath(file, FileReplicaType.Backup));
        if (!IsReadable(file, provider, current) && IsReadable(file, provider, backup))
        {
            provider.DeleteFile(current);
            return;
        }

        provider.DeleteFile(backup);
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
