namespace Facetra.Engine;

/// <summary>
/// The three ways in which the game changes the disk. Any of them may be the last before a crash. Reading the player's
/// files comes this way too, though it changes nothing, so that a host can refuse it as a disk does.
/// </summary>
public interface IFileWriter
{
    /// <summary>Opens a file to read it whole.</summary>
    Stream OpenRead(string path) => File.OpenRead(path);

    /// <summary>Removes a folder with all that it holds. Does nothing when there is no such folder.</summary>
    void DeleteFolder(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    /// <summary>Creates or overwrites a file, and its folder. With <paramref name="flush"/> it outlasts a power cut.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool flush);

    /// <summary>Renames in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
