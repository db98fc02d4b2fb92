namespace Vantix.IO.DataProviders;

/// <summary>Files in folders.</summary>
public interface IHierarhicalFileSystemDataProvider : IFileSystemDataProvider
{
    bool DirectoryExists(string path);
    void CreateDirectory(string path);

    /// <summary>Removes an empty folder: what one holds may not be the game's.</summary>
    void DeleteDirectory(string path);
}
