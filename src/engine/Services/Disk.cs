namespace Facetra.Engine;

/// <summary>
/// Changes to the player's files, and reading them. They all go through here, and so through the host. Once the game has
/// been stopped by a refusal, each change throws that refusal.
/// </summary>
public static class Disk
{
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

    /// <summary>
    /// Far more than any file of the player's holds: the largest, a photo puzzle, stays under a megabyte. One that holds
    /// more is damaged, and is not read.
    /// </summary>
    public const int LargestFile = 16 << 20;

    /// <inheritdoc cref="IFileWriter.OpenRead"/>
    /// <exception cref="InvalidDataException">The file is larger than <see cref="LargestFile"/>, or no plain file.</exception>
    public static Stream OpenRead(string path)
    {
        var file = Files.OpenRead(path);
        if (!file.CanSeek || file.Length <= LargestFile) return file;

        file.Dispose();
        throw TooLarge(path);
    }

    /// <inheritdoc cref="OpenRead"/>
    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenRead(path);
        using var bytes = new MemoryStream();
        var part = new byte[16 << 10];
        for (int read; (read = file.Read(part)) > 0; bytes.Write(part, 0, read))
            if (bytes.Length + read > LargestFile) throw TooLarge(path); // It is growing as it is read.
        return bytes.ToArray();
    }

    static InvalidDataException TooLarge(string path) =>
        new($"'{path}' holds more than {LargestFile >> 20} MB, more than any file of the game's.");

    /// <inheritdoc cref="IFileWriter.Write"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true) => Changes.Write(path, bytes, flush);

    /// <inheritdoc cref="IFileWriter.Move"/>
    public static void Move(string from, string to) => Changes.Move(from, to);

    /// <summary>
    /// Makes <paramref name="copy"/> hold what <paramref name="path"/> holds, and keep it once the file is replaced, while
    /// the file itself stays in place: a second name for it where the disk gives them, else a copy of its bytes.
    /// </summary>
    public static void KeepCopy(string path, string copy)
    {
        Delete(copy);
        try
        {
            Changes.Link(path, copy);
        }
        catch (NotSupportedException)
        {
            Replace(copy, ReadAllBytes(path));
        }
    }

    /// <inheritdoc cref="IFileWriter.CreateFolder"/>
    public static void CreateFolder(string path) => Changes.CreateFolder(path);

    /// <inheritdoc cref="IFileWriter.DeleteFolder"/>
    public static void DeleteFolder(string path) => Changes.DeleteFolder(path);

    /// <summary>
    /// Removes a folder that stands where the game keeps an earlier copy of a file, and would make every save fail: only
    /// the game makes that name. One that holds anything is left as it is, and the save fails.
    /// </summary>
    public static void ClearWayForCopy(string path)
    {
        if (!Directory.Exists(path)) return;

        if (!IsLink(path) && Directory.EnumerateFileSystemEntries(path).Any()) throw new FolderInTheWayException(path);

        DeleteFolder(path);
    }

    /// <summary>Whether a link stands at the path, whatever it leads to, or nothing.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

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

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has. Returns that name.</summary>
    public static string KeepAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++) aside = $"{path}.damaged{number}";
        Move(path, aside);
        return aside;
    }

    /// <summary>Whether a name is a single path segment, so that it can't lead out of its folder.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name is not ("." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    /// <summary>
    /// Stops the game where a file of progress is there and can't be read: it may well be whole, and nothing that the game
    /// would write instead could be as good.
    /// </summary>
    /// <param name="error">What kept it from being read: where that was a limit of the system, the limit is told.</param>
    public static RefusalException Unreadable(string path, Exception? error = null) => RefusalException.Stop(
        error is not null && LimitIn(error) is { } limit
            ? $"{App.ProductName} can't open its progress in {path}: {limit}."
            : $"{App.ProductName} can't read its progress in {path}.");

    /// <summary>
    /// Where a file could not be opened for want of what the system lends a process, rather than for anything of the
    /// file's: that, in words; else null.
    /// </summary>
    public static string? LimitIn(Exception error) => error switch
    {
        _ when IsOutOfFiles(error) => "the system lets it open no more files at once",
        IOException { HResult: SystemCalls.NoMemory } => "the system has no memory left for it",
        _ => null,
    };

    /// <summary>Whether a file could not be opened because the process, or the whole system, has as many open as it may.</summary>
    public static bool IsOutOfFiles(Exception error) =>
        error is IOException { HResult: SystemCalls.TooManyOpenFiles or SystemCalls.TooManyOpenFilesOnTheSystem };

    /// <summary>Whether a write failed for want of room.</summary>
    public static bool IsFull(Exception error) => error is IOException { HResult: var number } && (number
        is SystemCalls.NoSpace or SystemCalls.DiskFullOnWindows or SystemCalls.HandleDiskFullOnWindows
        || number == SystemCalls.OverQuota);

    /// <summary>Whether an error is the disk's doing (full, locked, forbidden) rather than the program's.</summary>
    public static bool IsFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException || IsPastSizeLimit(error);

    /// <summary>
    /// Whether a write went past the system's limit on the size of a file (ulimit -f). The base library tells it by an
    /// error of the file's length, raised where it writes, rather than as a failure of the disk.
    /// </summary>
    public static bool IsPastSizeLimit(Exception error) =>
        error is ArgumentOutOfRangeException { ParamName: "value" } && error.TargetSite?.DeclaringType == typeof(RandomAccess);
}
