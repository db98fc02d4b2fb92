namespace Vantix.IO.DataProviders;

/// <summary>The real file system, through the host. Its errors reach the caller.</summary>
public class CommonFileSystemDataProvider : IHierarhicalFileSystemDataProvider
{
    public bool FileExists(string path) => File.Exists(path);

    /// <inheritdoc cref="PendingFile"/>
    public Stream CreateFile(string path) => new PendingFile(path);

    public Stream OpenFile(string path) => Disk.OpenRead(path);
    public void DeleteFile(string path) => Disk.Delete(path);
    public void CopyFile(string src, string dst) => Disk.Replace(Vacant(dst), Disk.ReadAllBytes(src));
    public void MoveFile(string src, string dst) => Disk.Move(src, Vacant(dst));

    public bool DirectoryExists(string path) => Directory.Exists(path);
    public void CreateDirectory(string path) => Disk.CreateFolder(path);
    public void DeleteDirectory(string path) => Disk.DeleteFolder(path);

    static string Vacant(string path) => File.Exists(path) ? throw new IOException($"The file '{path}' already exists.") : path;
}
