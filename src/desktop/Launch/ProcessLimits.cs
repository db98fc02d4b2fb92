using System.Globalization;
using static Facetra.Engine.SystemCalls;

namespace Facetra.Desktop;

/// <summary>
/// The limits that a system may set on a user's processes, as shared machines and sandboxes do (ulimit). The runtime
/// raises each soft limit to its hard one, so only a hard limit binds. Where the game can play under a limit it fits
/// itself to it; where it can't, it says so before it starts, and names the limit, rather than fail later for some other
/// seeming cause. play.sh asks the same of the shell, since below some of these the runtime itself fails first.
/// </summary>
static class ProcessLimits
{
    /// <summary>A game holds some 140 descriptors, most of them for the assemblies that it has loaded.</summary>
    public const int OpenFiles = 256;

    /// <summary>
    /// The collector reserves half of what the limit allows; the software OpenGL of a machine without a graphics card
    /// takes much of the rest. A game that was given 3 GB played.
    /// </summary>
    public const long AddressSpace = 4L << 30;

    /// <summary>
    /// The runtime keeps the code that it compiles in a file in memory, which may grow no larger than the limit on a file's
    /// size: it takes some 30 MB over a game. The player's own files are far smaller.
    /// </summary>
    public const long FileSize = 64L << 20;

    /// <summary>
    /// Under a limit on the address space, the pools of memory that the C library keeps for threads: a pool for each of
    /// dozens of threads would take some 3 GB of it, and more pools than this win nothing.
    /// </summary>
    const int MemoryPools = 4;

    /// <exception cref="LaunchException">A limit is lower than the game needs.</exception>
    public static void FitOrRefuse()
    {
        if (!AreKnown) return;

        // A write past the limit on a file's size then fails, and is told as a save that failed, rather than end the game.
        IgnoreSignal(FileSizeSignal);

        if (HardLimit(OpenFilesLimit) is { } files && files < OpenFiles)
            throw Refusal($"needs to open {OpenFiles} files at once, and this system lets it open only {files} (ulimit -n).");
        if (HardLimit(AddressSpaceLimit) is { } space)
        {
            if (space < AddressSpace)
            {
                throw Refusal(
                    $"needs {Size(AddressSpace)} of address space, and this system gives it only {Size((long)space)} (ulimit -v).");
            }
            LimitMemoryPools(MemoryPools);
        }
        if (HardLimit(FileSizeLimit) is { } size && size < FileSize)
        {
            throw Refusal(
                $"needs to write files of {Size(FileSize)}, and this system limits them to {Size((long)size)} (ulimit -f).");
        }
    }

    /// <summary>
    /// Without the player's culture, whose data the runtime loads from libraries of its own: under a low limit on open
    /// files, the first of them to open may be one too many, and the runtime ends the process.
    /// </summary>
    static LaunchException Refusal(FormattableString rest) =>
        new($"{App.ProductName} {rest.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>In the units that ulimit shows, a kilobyte being 1024 bytes: "4 GB", "1.5 GB", "512 MB", "300 KB".</summary>
    internal static string Size(long bytes) => bytes switch
    {
        >= 1L << 30 => $"{Scaled(bytes, 30)} GB",
        >= 1L << 20 => $"{Scaled(bytes, 20)} MB",
        _ => $"{Scaled(bytes, 10)} KB",
    };

    /// <summary>Rounded down, so that a limit just short of what is needed never reads as enough.</summary>
    static string Scaled(long bytes, int shift) =>
        (Math.Floor(bytes * 10.0 / (1L << shift)) / 10).ToString("0.#", CultureInfo.InvariantCulture);
}
