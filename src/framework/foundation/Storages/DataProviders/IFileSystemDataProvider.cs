namespace Vantix.IO.DataProviders;

/// <summary>Files by path. Copying or moving onto an existing file is an error.</summary>
public interface IFileSystemDataProvider : IDataProvider
{
    bool FileExists(string path);
    Stream CreateFile(string path);
    Stream OpenFile(string path);
    void DeleteFile(string path);
    void CopyFile(string src, string dst);
    void MoveFile(string src, string dst);
}
