using Vantix.IO.DataProviders;
using Vantix.Serializers;
using Definition = Vantix.IO.Storages.PlatformFileSystem.PlatformFileSystemStorageFileDefinition;

namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>Keeps records as BSON files. With a backup, a save that is cut off anywhere leaves a readable copy.</summary>
public class PlatformFileSystemStorage : CommonFileSystemStorage<Definition>
{
    public const string StorageId = "PlatformFileSystem_StorageId";

    const string Extension = ".bson";

    /// <summary>Copies that were read and are damaged: each is kept aside, not deleted, before another takes its place.</summary>
    readonly HashSet<string> damagedPaths = [];

    /// <summary>
    /// A new player's first save would load the BSON library: once the system lets the game open no more files, that load
    /// would fail in the save's place, and the player be told of a missing file rather than of the limit.
    /// </summary>
    public PlatformFileSystemStorage() => BsonDataSerializer.LoadLibrary();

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

    /// <summary>
    /// Writes the temporary copy, and only once it is whole keeps the current one as the backup too, and renames the temporary
    /// copy over it: a kill at any moment leaves a whole current copy in place. A damaged current copy is kept aside instead,
    /// and the backup stays the copy to fall back on.
    /// </summary>
    bool Replace(Definition file, IFileSystemDataProvider provider, object? data)
    {
        var (current, backup, temp) = (GetPath(file), GetPath(file, FileReplicaType.Backup), GetPath(file, FileReplicaType.Temp));
        var isRetiring = provider.FileExists(current) && IsWorthKeeping(file, provider); // Reads come first.
        if (isRetiring) Disk.ClearWayForCopy(backup); // A folder that won't go refuses the save before anything is written.
        if (!Write(file, provider, temp, data)) return false;

        if (isRetiring)
        {
            KeepAsideIfDamaged(provider, backup);
            Disk.KeepCopy(current, backup);
        }
        else KeepAsideIfDamaged(provider, current);
        Disk.Move(temp, current);
        return true;
    }

    public bool Exists(IStorageFileDefinition definition, FileReplicaType replica) =>
        RetriveFileDefinitionAndDataProvider(definition) is var (file, provider) && provider.FileExists(GetPath(file, replica));

    public object? Load(IStorageFileDefinition definition, FileReplicaType replica)
    {
        if (RetriveFileDefinitionAndDataProvider(definition) is not var (file, provider)) return null;

        var path = GetPath(file, replica);
        var data = Load(file, provider, path);
        if (data is null && provider.FileExists(path)) damagedPaths.Add(path);
        return data;
    }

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
    /// Whether the current copy may become the backup: a damaged one never does. A copy that is there and can't be read
    /// stops the game, before anything is written; so where the current copy is damaged, the backup is read as in a load.
    /// </summary>
    bool IsWorthKeeping(Definition file, IFileSystemDataProvider provider)
    {
        if (IsWhole(file, provider, GetPath(file))) return true;

        _ = IsWhole(file, provider, GetPath(file, FileReplicaType.Backup));
        return false;
    }

    bool IsWhole(Definition file, IFileSystemDataProvider provider, string path)
    {
        if (IsReadable(file, provider, path)) return true;

        if (provider.FileExists(path)) damagedPaths.Add(path);
        return false;
    }

    /// <summary>Moves a copy that was found damaged, and is to make way, aside: it may be all there is.</summary>
    void KeepAsideIfDamaged(IFileSystemDataProvider provider, string path)
    {
        if (damagedPaths.Remove(path) && provider.FileExists(path))
            Log.Info($"The damaged file {path} is kept aside as {Disk.KeepAside(path)}.");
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
