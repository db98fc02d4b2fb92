namespace Facetra.Desktop;

/// <summary>
/// The real disk, where every change in the data folder waits until the game holds the folder that stands at its path:
/// one removed while the game plays may have been made again by another game, which the changes must not reach.
/// </summary>
sealed class HeldFolderFiles(string folder, DataFolderLock.Held held) : IFileWriter
{
    readonly FileWriter disk = new();
    readonly string inside = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        Hold(path);
        disk.Write(path, bytes, flush);
    }

    public void Move(string from, string to)
    {
        Hold(to);
        disk.Move(from, to);
    }

    public void Link(string existing, string name)
    {
        Hold(name);
        disk.Link(existing, name);
    }

    public void Delete(string path)
    {
        Hold(path);
        disk.Delete(path);
    }

    public void CreateFolder(string path)
    {
        Hold(path);
        disk.CreateFolder(path);
    }

    public void DeleteFolder(string path)
    {
        Hold(path);
        disk.DeleteFolder(path);
    }

    void Hold(string path)
    {
        if (Path.GetFullPath(path).StartsWith(inside, StringComparison.Ordinal)) held.KeepHolding();
    }
}
