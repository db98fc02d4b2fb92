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
    /// <summary>
    /// A game holds some 140 descriptors, two for each assembly that it has loaded, and 144 at most over a tour of every
    /// screen and a photo; with 140 its saves at quit failed.
    /// </summary>
    public const int OpenFiles = 256;

    /// <summary>
    /// The collector reserves half of what the limit allows, and the software OpenGL of a machine without a graphics card
    /// much of the rest. With 3 GB the game started; with 4 GB it went through every screen and a photo.
    /// </summary>
    public const long AddressSpace = 4L << 30;

    /// <summary>
    /// The runtime keeps the code that it compiles in a file in memory, which may grow no larger than the limit on a file's
    /// size: with 8 MB it ran out at the start. It took 11 MB over a tour of every screen, as play.sh compiles the game,
    /// and more where the game is not compiled ahead of time. The player's own files stay under a megabyte.
    /// </summary>
    public const long FileSize = 64L << 20;

    /// <summary>
    /// Under a limit on the address space, the pools of memory that the C library keeps for threads: one for each of some
    /// 44 threads took 2.7 GB of it, and left too little for OpenGL under 8 GB.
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
