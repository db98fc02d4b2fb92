namespace Facetra.Engine;

/// <summary>The three ways in which the game changes the disk. Any of them may be the last before a crash.</summary>
public interface IFileWriter
{
    /// <summary>Creates or overwrites a file, and its folder. With <paramref name="flush"/> it outlasts a power cut.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes, bool flush);

    /// <summary>Renames in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
