using Vantix.IO.Storages;
using Vantix.IO.Storages.PlatformFileSystem;

namespace Vantix.IO.StorageFiles;

/// <summary>Where a record lives unless it says otherwise: in a private file named after its type, with a backup.</summary>
public static class StorageFileUtils
{
    public const string DefaultVersion = "default";

    public static string GenerateDefaultFileId<T>() => $"{typeof(T).Name}_FileId";

    public static IStorageFileDefinition GenerateDefaultFileDefinition<T>() =>
        GenerateDefaultFileDefinition<T>(GenerateDefaultFileId<T>());

    public static IStorageFileDefinition GenerateDefaultFileDefinition<T>(string fileId) =>
        new PlatformFileSystemStorageFileDefinition(
            fileId, typeof(T), FileSystemStorageScope.Native, BackupMode.KeepPreviousCopy);

    internal static T CreateDefault<T>() where T : IStorageFileData, new()
    {
        var data = new T();
        data.ResetToDefault();
        return data;
    }
}
