using System.Runtime.InteropServices;

namespace Facetra.Engine;

/// <summary>
/// The calls to the C library that the game makes itself, where the base library has no way to say what it needs, and the
/// numbers that go with them. Linux and macOS share the calls but not all the numbers, so each number stands with both
/// systems' values side by side. Windows makes none of these calls; its errors are the base library's HRESULTs, and stand
/// here too where the game tells them apart.
/// </summary>
public static class SystemCalls
{
    /// <summary>Whether the numbers here are those of the running system.</summary>
    public static bool AreKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    // Flags of open, as Pick(Linux, macOS).
    public const int ReadOnly = 0;
    public static readonly int NonBlocking = Pick(0x800, 0x4);
    public static readonly int NoControllingTerminal = Pick(0x100, 0x2_0000);
    public static readonly int CloseOnExec = Pick(0x8_0000, 0x100_0000);

    // Operations of flock, the same on both.
    public const int SharedLock = 1, ExclusiveLock = 2, WithoutWaiting = 4;

    // Error numbers: those that both number alike, then Pick(Linux, macOS), then the HRESULTs of Windows.
    public const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, Denied = 13, NotAFolder = 20, NoSpace = 28,
        TooManyLinks = 31;
    public static readonly int WouldWait = Pick(11, 35);
    public static readonly int NotImplemented = Pick(38, 78);
    public static readonly int NotSupported = Pick(95, 45);
    public static readonly int OperationNotSupported = Pick(95, 102);
    public static readonly int OverQuota = Pick(122, 69);
    public const int NoMemory = 12, TooManyOpenFilesOnTheSystem = 23, TooManyOpenFiles = 24;
    public const int SharingViolationOnWindows = unchecked((int)0x8007_0020);
    public const int DiskFullOnWindows = unchecked((int)0x8007_0070), HandleDiskFullOnWindows = unchecked((int)0x8007_0027);

    // A file's kind in its mode, the same on both.
    public const int Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000, Plain = 0x8000,
        Socket = 0xC000;

    // Limits of getrlimit, as Pick(Linux, macOS), and the signal of a write past the limit on a file's size.
    public const int FileSizeLimit = 1;
    public static readonly int OpenFilesLimit = Pick(7, 8);
    public static readonly int AddressSpaceLimit = Pick(9, 5);
    public const int FileSizeSignal = 25;

    static int Pick(int linux, int macOS) => OperatingSystem.IsMacOS() ? macOS : linux;

    /// <summary>A file descriptor, or -1 with the error in <see cref="Marshal.GetLastPInvokeError"/>.</summary>
    public static int Open(string path, int flags) => open(path, flags);

    public static void Close(int descriptor) => _ = close(descriptor);

    /// <summary>Ends the process at once, running none of the libraries' own ends.</summary>
    public static void ExitAtOnce(int code) => _exit(code);

    /// <summary>
    /// The hard limit that the system sets on the process, which no process of the user's can raise; null without one, and
    /// where these calls are not known.
    /// </summary>
    public static ulong? HardLimit(int resource)
    {
        if (!AreKnown) return null;

        var unlimited = OperatingSystem.IsMacOS() ? (ulong)long.MaxValue : ulong.MaxValue;
        return getrlimit(resource, out var limit) == 0 && limit.Hard != unlimited ? limit.Hard : null;
    }

    /// <summary>From then on the signal is not delivered, and what would have raised it fails with an error instead.</summary>
    public static void IgnoreSignal(int number) => _ = signal(number, IgnoredSignal);

    /// <summary>
    /// Lets the C library keep no more than this many pools of memory for its threads, where it has a say: each reserves
    /// 64 MB of address space. Threads beyond share them.
    /// </summary>
    public static void LimitMemoryPools(int pools)
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = mallopt(MemoryPoolsOption, pools);
        }
        catch (EntryPointNotFoundException) { } // A C library without it, which then sets its own.
    }

    /// <summary>
    /// Gives the system back the memory that the C library holds free in its pools, such as what threads that have ended
    /// used, where it has a say.
    /// </summary>
    public static void ReturnFreeMemory()
    {
        if (!OperatingSystem.IsLinux()) return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException) { } // A C library without it keeps its pools.
    }

    /// <summary>A second descriptor of what one leads to, or -1.</summary>
    public static int Duplicate(int descriptor) => dup(descriptor);

    /// <summary>Makes <paramref name="target"/> lead where <paramref name="descriptor"/> does: the target, or -1.</summary>
    public static int DuplicateOnto(int descriptor, int target) => dup2(descriptor, target);

    /// <summary>Takes or lets go of a lock on the whole file: 0, or -1 with the error.</summary>
    public static int Lock(int descriptor, int operation) => flock(descriptor, operation);

    /// <summary>Gives a file a second name, in the same folder or another on its disk: 0, or -1 with the error.</summary>
    public static int Link(string existing, string name) => link(existing, name);

    /// <summary>What stands at a path, following links, or the error number of why it can't be told.</summary>
    public static (FileStatus Status, int Error) StatusAt(string path) => Status((buffer, isStatx) =>
        isStatx ? statx(AtWorkingFolder, path, 0, StatxMask, buffer) : Stat(path, buffer));

    /// <summary>What an open descriptor leads to, or the error number of why it can't be told.</summary>
    public static (FileStatus Status, int Error) StatusOf(int descriptor) => Status((buffer, isStatx) =>
        isStatx ? statx(descriptor, "", AtEmptyPath, StatxMask, buffer) : FStat(descriptor, buffer));

    /// <summary>
    /// Linux's own call, <c>statx</c>, is asked first. A policy may refuse it (as some containers do), and a C library may
    /// lack it (glibc before 2.28, musl before 1.2.5): then, from that call on, the runtime's own stat serves, which asks
    /// the system in an older way. The runtime's status has the same layout on every system.
    /// </summary>
    static (FileStatus, int) Status(Func<byte[], bool, int> ask)
    {
        var buffer = new byte[StatusSize];
        if (OperatingSystem.IsLinux() && !isStatxUnavailable)
        {
            try
            {
                // The kernel's layout: the mode at 28, the file's number at 32, the device's two numbers at 136 and 140.
                if (ask(buffer, true) == 0)
                {
                    var device = Device(BitConverter.ToUInt32(buffer, 136), BitConverter.ToUInt32(buffer, 140));
                    return (new(BitConverter.ToUInt16(buffer, 28), device, BitConverter.ToInt64(buffer, 32)), 0);
                }

                var error = Marshal.GetLastPInvokeError();
                if (error != NotPermitted && error != NotImplemented) return (default, error);

                GiveUpStatx($"the system refuses it ({Marshal.GetPInvokeErrorMessage(error)})");
            }
            catch (EntryPointNotFoundException)
            {
                GiveUpStatx("the C library has no such call");
            }
        }

        // The runtime's status: the mode at 4, the device at 88, the file's number at 104.
        return ask(buffer, false) == 0
            ? (new(BitConverter.ToInt32(buffer, 4), BitConverter.ToInt64(buffer, 88), BitConverter.ToInt64(buffer, 104)), 0)
            : (default, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// A device's two numbers as Linux's C library packs them into one, as the runtime's stat gives it: the low bits of
    /// each first, then the high ones.
    /// </summary>
    internal static long Device(uint major, uint minor) => (long)(
        (major & 0xFFFUL) << 8 | (major & 0xFFFF_F000UL) << 32 | (minor & 0xFFUL) | (minor & 0xFFFF_FF00UL) << 12);

    static volatile bool isStatxUnavailable;

    static void GiveUpStatx(string why)
    {
        if (isStatxUnavailable) return;

        isStatxUnavailable = true;
        Log.Info($"Files are told apart without statx, since {why}.");
    }

    const nint IgnoredSignal = 1;
    const int MemoryPoolsOption = -8;

    [StructLayout(LayoutKind.Sequential)]
    struct Limit
    {
        public ulong Soft, Hard;
    }

    const int AtWorkingFolder = -100, AtEmptyPath = 0x1000;
    const int StatxMask = 0x1 | 0x100; // The type and the file's number; the device comes always.
    const int StatusSize = 256; // More than either layout takes.

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    static extern int close(int descriptor);

    [DllImport("libc")]
    static extern void _exit(int code);

    [DllImport("libc")]
    static extern int getrlimit(int resource, out Limit limit);

    [DllImport("libc")]
    static extern nint signal(int signal, nint handler);

    [DllImport("libc")]
    static extern int mallopt(int option, int value);

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int descriptor, int target);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    // The runtime's own, which its base library calls; they give the error as the system numbers it.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    static extern int FStat(nint descriptor, [Out] byte[] status);
}

/// <summary>
/// What the system says of a file: its kind and, so that two paths can be told to be one file, where it is. The device is
/// numbered as the system's own stat numbers it, whichever call was asked.
/// </summary>
public readonly record struct FileStatus(int Mode, long Device, long Number)
{
    public int Kind => Mode & 0xF000;
}
