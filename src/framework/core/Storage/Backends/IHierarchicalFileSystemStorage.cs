namespace Modules.Vantix.Storage;

/// <summary>Files that live in directories.</summary>
public interface IHierarchicalFileSystemStorage : IFileSystemStorage
{
    bool DirectoryExists(string path);
    void CreateDirectory(string path);

    /// <summary>Removes an empty folder: what one holds may not be the game's.</summary>
    void DeleteDirectory(string path);
}
