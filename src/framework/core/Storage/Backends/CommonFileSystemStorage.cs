/*
 * Passes file and folder calls on to File, Directory and Disk with paths unchanged, so callers
 * build full paths from GetRootPath. Copying and moving first check that the destination is free.
 */
namespace Modules.Vantix.Storage;

/// <summary>The real file system, through the host, with the roots of the attached host's storage service.</summary>
public class CommonFileSystemStorage : IHierarchicalFileSystemStorage
{
    /// <summary>
    /// Asks the attached host at each call, so a host must be attached first.
    /// </summary>
    public string GetRootPath(StorageScope scope) => AppHost.Attached.StorageService.GetScopeLocation(scope);

    public bool FileExists(string path) => File.Exists(path);
    /// <summary>
    /// An empty file is written at once; later bytes stay in memory until the stream is flushed or
    /// closed.
    /// </summary>
    public Stream CreateFile(string path) => new DiskFileStream(path);
    public Stream OpenFile(string path) => Disk.OpenRead(path);
    public void DeleteFile(string path) => Disk.Delete(path);
    /// <summary>
    /// Arguments are evaluated from left to right, so a taken destination throws before the source
    /// is read.
    /// </summary>
    public void CopyFile(string source, string destination) => Disk.Write(Vacant(destination), Disk.ReadAllBytes(source));
    public void MoveFile(string source, string destination) => Disk.Move(source, Vacant(destination));
    public void KeepCopy(string path, string copy) => Disk.KeepCopy(path, copy);
    /// <summary>
    /// Skips the Vacant check on purpose of its contract, which is to replace the destination.
    /// </summary>
    public void ReplaceFile(string source, string destination) => Disk.Move(source, destination);

    public bool DirectoryExists(string path) => Directory.Exists(path);
    public void CreateDirectory(string path) => Disk.CreateFolder(path);
    public void DeleteDirectory(string path) => Disk.DeleteFolder(path);

    static string Vacant(string path) => File.Exists(path) ? throw new IOException($"The file '{path}' already exists.") : path;
}
