using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Facetra.Engine;

/// <summary>
/// Opens a plain file to read, and nothing else that can stand at its path. The base library would wait for ever to open a
/// named pipe, and read a device such as /dev/zero without end; here both are refused at once as damaged files.
/// </summary>
static class PlainFile
{
    // As Linux numbers them on every processor that the runtime supports.
    const int ReadOnly = 0, NoControllingTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, Held = 11, Denied = 13, NotAFolder = 20;
    const int Shared = 1, NoWaiting = 4;
    const int WorkingFolder = -100, EmptyPath = 0x1000, TypeOnly = 0x1;

    const int KindMask = 0xF000, Pipe = 0x1000, Device = 0x2000, Folder = 0x4000, DiskDevice = 0x6000, Plain = 0x8000,
        Socket = 0xC000;
    const int StatusSize = 256, ModeOffset = 28; // The kernel's own layout, the same on every processor.

    /// <exception cref="InvalidDataException">What stands there is a device, a pipe or a socket.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux()) return File.OpenHandle(path);

        // Asked first, so that a device is not even opened: opening some of them does something.
        Check(path, KindAt(path));

        // Should a pipe have taken the file's place meanwhile, this open does not wait for a writer, and the kind of what
        // was opened is asked again. On a plain file, not waiting changes nothing.
        var descriptor = open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0) throw Error(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            Check(path, KindOf(path, handle));
            ShareWithReaders(path, handle);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// As the base library does, takes a shared lock, so that one who holds the file for himself keeps the game from reading
    /// it. Where the disk has no such locks, the file is read all the same.
    /// </summary>
    static void ShareWithReaders(string path, SafeFileHandle handle)
    {
        if (flock((int)handle.DangerousGetHandle(), Shared | NoWaiting) != 0 && Marshal.GetLastPInvokeError() == Held)
        {
            throw new IOException(
                $"The process cannot access the file '{path}' because it is being used by another process.", Held);
        }
    }

    static void Check(string path, int kind)
    {
        switch (kind)
        {
            case Plain:
                return;
            case Folder: // As the base library answers.
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            default:
                throw new InvalidDataException($"'{path}' is {Describe(kind)}, not a file.");
        }
    }

    static string Describe(int kind) => kind switch
    {
        Pipe => "a named pipe",
        Device or DiskDevice => "a device",
        Socket => "a socket",
        _ => "no plain file",
    };

    static int KindAt(string path) => Kind(path, buffer => statx(WorkingFolder, path, 0, TypeOnly, buffer));

    static int KindOf(string path, SafeFileHandle handle) =>
        Kind(path, buffer => statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeOnly, buffer));

    static int Kind(string path, Func<byte[], int> ask)
    {
        var status = new byte[StatusSize];
        if (ask(status) != 0) throw Error(path, Marshal.GetLastPInvokeError());
        return BitConverter.ToUInt16(status, ModeOffset) & KindMask;
    }

    /// <summary>The error that the base library would give, so that a missing file still reads as missing.</summary>
    static Exception Error(string path, int number) => number switch
    {
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        NoSuchDevice => new InvalidDataException($"'{path}' is a socket or a device, not a file."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'", number),
    };

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(
        int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);
}
