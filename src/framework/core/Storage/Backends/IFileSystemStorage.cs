namespace Modules.Vantix.Storage;

/// <summary>Files by path. Copying and moving never overwrite.</summary>
public interface IFileSystemStorage
{
    string GetRootPath(StorageScope scope);
    bool FileExists(string path);
    Stream CreateFile(string path);
    Stream OpenFile(string path);
    void DeleteFile(string path);
    void CopyFile(string source, string destination);
    void MoveFile(string source, string destination);
}
