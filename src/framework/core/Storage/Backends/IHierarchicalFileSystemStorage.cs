namespace Modules.Vantix.Storage;

/// <summary>Files that live in directories.</summary>
public interface IHierarchicalFileSystemStorage : IFileSystemStorage
{
    bool DirectoryExists(string path);
    void CreateDirectory(string path);
    void DeleteDirectory(string path);
}
