namespace Facetra.TestKit;

/// <summary>
/// The real disk, with a note of every change. It can fill up, stop as if the game were killed, or deny the reading of
/// files as it would to a user whom they don't belong to.
/// </summary>
public sealed class WatchedDisk : IFileWriter
{
    readonly FileWriter disk = new();

    /// <summary>
    /// As "write fox.sav.tmp", "flush fox.sav.tmp", "delete fox.sav", "make folder Photos", "delete folder Photos" and, by
    /// the new name, "move fox.sav" and "link fox.sav.previous".
    /// </summary>
    public List<string> Changes { get; } = [];

    /// <summary>Raised at each change, with the files as a kill leaves them: a write half done, others not begun.</summary>
    public event Action<string>? Changing;

    /// <summary>Every write leaves half of its bytes, and throws.</summary>
    public bool IsFull { get; set; }

    /// <summary>How many changes happen in all. Of the next, only half a write does, and nothing after it.</summary>
    public int KillAfter { get; set; } = int.MaxValue;

    /// <summary>The changes after <see cref="KillAfter"/> throw, as on a disk that has broken down.</summary>
    public bool ReportsFailure { get; set; }

    public bool IsKilled => Changes.Count > KillAfter;

    /// <summary>The disk gives no file a second name, as some file systems don't.</summary>
    public bool HasNoLinks { get; set; }

    /// <summary>The files that can't be read, by their paths relative to <see cref="Root"/>, such as "fox.sav".</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Where the paths of <see cref="Unreadable"/> start; by default the data folder.</summary>
    public string? Root { get; set; }

    public Stream OpenRead(string path)
    {
        var relative = Path.GetRelativePath(Root ?? App.Folders.Data, Path.GetFullPath(path));
        return Unreadable.Contains(relative)
            ? throw new UnauthorizedAccessException($"Access to the path '{Path.GetFullPath(path)}' is denied.")
            : disk.OpenRead(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
    {
        if (!IsKilled) disk.Write(path, bytes[..(bytes.Length / 2)], flush: false);
        if (!Survives(flush ? "flush" : "write", path)) return;
        if (IsFull) throw new IOException("No space left on device", 28);

        disk.Write(path, bytes, flush: false);
    }

    public void Move(string from, string to)
    {
        if (Survives("move", to)) disk.Move(from, to);
    }

    public void Link(string existing, string name)
    {
        if (HasNoLinks) throw new NotSupportedException("This disk gives no file a second name.");
        if (Survives("link", name)) disk.Link(existing, name);
    }

    public void Delete(string path)
    {
        if (Survives("delete", path)) disk.Delete(path);
    }

    public void CreateFolder(string path)
    {
        if (Survives("make folder", path)) disk.CreateFolder(path);
    }

    public void DeleteFolder(string path)
    {
        if (Survives("delete folder", path)) disk.DeleteFolder(path);
    }

    bool Survives(string change, string path)
    {
        Changes.Add($"{change} {Path.GetFileName(path)}");
        Changing?.Invoke(Changes[^1]);
        return IsKilled && ReportsFailure ? throw new IOException("The disk has stopped.") : !IsKilled;
    }
}
