/*
 * Describes one record for PlatformFileSystemStorage, which builds the paths of its copies from
 * Path and Scope.
 */
namespace Vantix.IO.Storages.PlatformFileSystem;

/// <summary>A record that is kept in a file.</summary>
public class PlatformFileSystemStorageFileDefinition : IStorageFileDefinition
{
    /// <summary>From the scope's folder, without extension.</summary>
    public readonly string Path;

    public readonly FileSystemStorageScope Scope;
    /// <summary>
    /// Read at each load, save or delete there; a value outside the enum makes those throw
    /// NotSupportedException.
    /// </summary>
    public readonly BackupMode BackupMode;
    public readonly Type DataType;

    public PlatformFileSystemStorageFileDefinition(
        string path, Type dataType, FileSystemStorageScope scope, BackupMode backupMode)
    {
        Path = DefinitionChecks.NotEmpty(path);
        DataType = dataType ?? throw new ArgumentNullException(nameof(dataType));
        Scope = scope;
        BackupMode = backupMode;

        // Only a warning: the definition still works, but its path gets no folder in front, so a
        // relative one depends on the working directory.
        if (scope == FileSystemStorageScope.None)
            Log.Warning($"A scope is not specified for the file '{path}'. You have to specify it for multi-platform support.");
    }

    public string FileId => Path;
    public string StorageId => PlatformFileSystemStorage.StorageId;
}
