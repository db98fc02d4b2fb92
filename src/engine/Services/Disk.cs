namespace Facetra.Engine;

/// <summary>
/// Changes to the player's files, and reading them. They all go through here, and so through the host. Once the game has
/// been stopped by a refusal, each change throws that refusal.
/// </summary>
public static class Disk
{
    const int NoSpace = 28, OverQuota = 122; // As the system numbers its errors, which they keep on Unix.

    static readonly FileWriter BeforeStart = new();

    static IFileWriter Files => GameLoop.IsStarted ? GameLoop.Host.Files : BeforeStart;

    static IFileWriter Changes
    {
        get
        {
            RefusalException.ThrowIfStopped();
            return Files;
        }
    }

    /// <inheritdoc cref="IFileWriter.OpenRead"/>
    public static Stream OpenRead(string path) => Files.OpenRead(path);

    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenRead(path);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <inheritdoc cref="IFileWriter.Write"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true) => Changes.Write(path, bytes, flush);

    /// <inheritdoc cref="IFileWriter.Move"/>
    public static void Move(string from, string to) => Changes.Move(from, to);

    /// <summary>
    /// Removes a folder that stands where the game keeps an earlier copy of a file: only the game makes that name, and a
    /// folder there would make every save fail.
    /// </summary>
    public static void ClearWayForCopy(string path)
    {
        if (Directory.Exists(path)) Changes.DeleteFolder(path);
    }

    /// <inheritdoc cref="IFileWriter.Delete"/>
    public static void Delete(string path) => Changes.Delete(path);

    /// <summary>Whether an error says that a file is not there, rather than that it can't be reached.</summary>
    public static bool IsMissing(Exception error) => error is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>Whether an error says that a file that is there could not be read: it may well be whole.</summary>
    public static bool IsUnreadable(Exception error) => IsFailure(error) && !IsMissing(error);

    /// <summary>Writes a temporary file and renames it: whatever happens, the path holds the old bytes or the new ones.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        var temporary = path + ".tmp";
        try
        {
            Write(temporary, bytes, flush);
            Move(temporary, path);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Delete(temporary); // On a full disk, half a file only takes more room.
            throw;
        }
    }

    /// <summary>Moves an unreadable file out of the way, under a name that no earlier one has.</summary>
    public static void KeepAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Move(path, aside);
    }

    /// <summary>Whether a name is a single path segment, so that it can't lead out of its folder.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>
    /// Stops the game where a file of progress is there and can't be read: it may well be whole, and nothing that the game
    /// would write instead could be as good.
    /// </summary>
    public static RefusalException Unreadable(string path) =>
        RefusalException.Stop($"{App.ProductName} can't read its progress in {path}.");

    /// <summary>Whether a write failed for want of room.</summary>
    public static bool IsFull(Exception error) =>
        error is IOException { HResult: NoSpace or OverQuota or unchecked((int)0x80070070) or unchecked((int)0x80070027) };

    /// <summary>Whether an error is the disk's doing (full, locked, forbidden) rather than the program's.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
