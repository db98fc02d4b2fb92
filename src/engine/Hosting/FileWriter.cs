namespace Facetra.Engine;

/// <summary>Writes to the real disk.</summary>
public sealed class FileWriter : IFileWriter
{
    public Stream OpenRead(string path) => new FileStream(PlainFile.Open(path), FileAccess.Read);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (flush) RandomAccess.FlushToDisk(file);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path)) SystemCalls.RemoveEmptyFolderOrLink(path);
    }
}
