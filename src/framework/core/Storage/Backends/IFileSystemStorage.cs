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

    /// <summary>
    /// Makes <paramref name="copy"/> hold what <paramref name="path"/> holds, and keep it once the file is replaced, while
    /// the file itself stays in place.
    /// </summary>
    void KeepCopy(string path, string copy);

    /// <summary>Renames in one step, replacing the destination: whatever happens, it is the old file or the new one.</summary>
    void ReplaceFile(string source, string destination);
}
