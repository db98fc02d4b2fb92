using System.Runtime.InteropServices;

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

    public void Link(string existing, string name)
    {
        if (!SystemCalls.AreKnown) throw new NotSupportedException("Here the game gives no file a second name.");
        if (SystemCalls.Link(existing, name) == 0) return;

        var error = Marshal.GetLastPInvokeError();
        if (error == SystemCalls.NotPermitted || error == SystemCalls.NotSupported || error == SystemCalls.OperationNotSupported
            || error == SystemCalls.TooManyLinks || error == SystemCalls.NotImplemented)
            throw new NotSupportedException($"The disk that holds '{existing}' gives it no second name.");
        throw error == SystemCalls.Denied
            ? new UnauthorizedAccessException($"Access to the path '{name}' is denied.")
            : new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{name}'", error);
    }

    public void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
    }

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public void DeleteFolder(string path)
    {
        if (Directory.Exists(path)) RemoveEmptyFolderOrLink(path);
    }

    /// <summary>
    /// Removes a folder only when it is empty, or a link that stands in the place of a folder or a file, never where it
    /// leads. What a folder holds is not the game's to remove.
    /// </summary>
    /// <exception cref="IOException">The folder holds something.</exception>
    public static void RemoveEmptyFolderOrLink(string path)
    {
        if (Directory.Exists(path) && !Disk.IsLink(path)) Directory.Delete(path, recursive: false);
        else File.Delete(path);
    }
}
