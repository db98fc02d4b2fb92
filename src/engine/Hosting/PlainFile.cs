using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static Facetra.Engine.SystemCalls;

namespace Facetra.Engine;

/// <summary>
/// Opens a plain file to read, and nothing else that can stand at its path. The base library would wait for ever to open a
/// named pipe, and read a device such as /dev/zero without end; here both are refused at once as damaged files, on Linux
/// and macOS. Elsewhere the base library opens the file.
/// </summary>
static class PlainFile
{
    /// <exception cref="InvalidDataException">What stands there is a device, a pipe or a socket.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (!AreKnown) return File.OpenHandle(path);

        // Asked first, so that a device is not even opened: opening some of them does something.
        Check(path, StatusAt(path));

        // Should a pipe have taken the file's place meanwhile, this open does not wait for a writer, and the kind of what
        // was opened is asked again. On a plain file, not waiting changes nothing.
        var descriptor = SystemCalls.Open(path, ReadOnly | NonBlocking | NoControllingTerminal | CloseOnExec);
        if (descriptor < 0) throw Error(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            Check(path, StatusOf(descriptor));
            ShareWithReaders(path, descriptor);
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
    static void ShareWithReaders(string path, int descriptor)
    {
        if (Lock(descriptor, SharedLock | WithoutWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldWait)
        {
            throw new IOException(
                $"The process cannot access the file '{path}' because it is being used by another process.", WouldWait);
        }
    }

    static void Check(string path, (FileStatus Status, int Error) asked)
    {
        if (asked.Error != 0) throw Error(path, asked.Error);

        switch (asked.Status.Kind)
        {
            case Plain:
                return;
            case Folder: // As the base library answers.
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            case var kind:
                throw new InvalidDataException($"'{path}' is {Describe(kind)}, not a file.");
        }
    }

    static string Describe(int kind) => kind switch
    {
        Pipe => "a named pipe",
        CharacterDevice or BlockDevice => "a device",
        Socket => "a socket",
        _ => "no plain file",
    };

    /// <summary>The error that the base library would give, so that a missing file still reads as missing.</summary>
    static Exception Error(string path, int number) => number switch
    {
        NoSuchFile => new FileNotFoundException($"Could not find file '{path}'.", path),
        NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
        Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        NoSuchDevice => new InvalidDataException($"'{path}' is a socket or a device, not a file."),
        _ => new IOException($"{Marshal.GetPInvokeErrorMessage(number)} : '{path}'", number),
    };
}
