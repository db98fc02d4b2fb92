namespace Facetra.Engine;

/// <summary>
/// The ways in which the game changes the disk. Any of them may be the last before a crash. Reading the player's files
/// comes this way too, though it changes nothing, so that a host can refuse it as a disk does.
/// </summary>
public interface IFileWriter
{
    /// <summary>Opens a file to read it whole, at once whatever stands at its path.</summary>
    /// <exception cref="InvalidDataException">What stands there is no plain file, such as a device or a named pipe.</exception>
    Stream OpenRead(string path);

    /// <summary>Creates or overwrites a file, and its folder. With <paramref name="flush"/> it outlasts a power cut.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool flush);

    /// <summary>Renames in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Gives a file a second name, which keeps its bytes when the first is replaced.</summary>
    /// <exception cref="NotSupportedException">The disk gives no file a second name.</exception>
    void Link(string existing, string name);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Creates a folder, and those above it. Does nothing when it is there.</summary>
    void CreateFolder(string path);

    /// <summary>
    /// Removes a folder that is empty, or a link that stands in the place of one. Does nothing when there is no such folder.
    /// </summary>
    /// <exception cref="IOException">The folder holds something, which is not the game's to remove.</exception>
    void DeleteFolder(string path);
}
