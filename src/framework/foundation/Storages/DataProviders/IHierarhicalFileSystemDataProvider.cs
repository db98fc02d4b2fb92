namespace Vantix.IO.DataProviders;

/// <summary>Files in folders.</summary>
public interface IHierarhicalFileSystemDataProvider : IFileSystemDataProvider
{
    bool DirectoryExists(string path);
    void CreateDirectory(string path);
    void DeleteDirectory(string path);
}
