namespace Facetra.Engine;

/// <summary>Changes to the player's files. They all go through here, and so through the host; reading needs no detour.</summary>
public static class Disk
{
    static readonly FileWriter BeforeStart = new();

    static IFileWriter Files => GameLoop.IsStarted ? GameLoop.Host.Files : BeforeStart;

    /// <inheritdoc cref="IFileWriter.Write"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true) => Files.Write(path, bytes, flush);

    /// <inheritdoc cref="IFileWriter.Move"/>
    public static void Move(string from, string to) => Files.Move(from, to);

    /// <inheritdoc cref="IFileWriter.Delete"/>
    public static void Delete(string path) => Files.Delete(path);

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

    /// <summary>Whether an error is the disk's doing (full, locked, forbidden) rather than the program's.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
