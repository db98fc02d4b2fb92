using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Facetra.Desktop;

/// <summary>
/// Where the window is made, the system's libraries fail loudly: X ends the process on an error that nobody expects, such
/// as a display that refuses OpenGL contexts, and the OpenGL library prints its troubles. While an attempt runs, an error
/// from X only fails it, and what is printed is held back. That is passed on if the attempt works; otherwise the caller
/// says in one sentence what went wrong.
/// </summary>
static unsafe class QuietAttempt
{
    const int StandardError = 2;

    static bool hasFailed;

    public static bool Run(Func<bool> attempt)
    {
        if (!OperatingSystem.IsLinux()) return attempt();

        using var printed = HoldingFile();
        if (printed is null) return WithoutDeadlyErrors(attempt);

        Console.Error.Flush(); // The game's own messages keep going to the console.
        var console = SystemCalls.Duplicate(StandardError);
        bool worked;
        SystemCalls.DuplicateOnto((int)printed.DangerousGetHandle(), StandardError);
        try
        {
            worked = WithoutDeadlyErrors(attempt);
        }
        finally
        {
            SystemCalls.DuplicateOnto(console, StandardError);
            SystemCalls.Close(console);
        }

        if (worked) PassOn(printed);
        return worked;
    }

    /// <summary>Null where no temporary file can be made, such as on a full disk: then what is printed goes on through.</summary>
    static SafeFileHandle? HoldingFile()
    {
        try
        {
            return File.OpenHandle(Path.GetTempFileName(), FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite,
                FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static bool WithoutDeadlyErrors(Func<bool> attempt)
    {
        if (SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var export))
            return attempt();

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)export;
        hasFailed = false;
        var previous = setHandler(&Note);
        try
        {
            return attempt() && !hasFailed;
        }
        finally
        {
            setHandler(previous);
        }
    }

    static void PassOn(SafeFileHandle printed)
    {
        var bytes = new byte[RandomAccess.GetLength(printed)];
        if (bytes.Length == 0) return;

        RandomAccess.Read(printed, bytes, 0);
        using var console = Console.OpenStandardError();
        console.Write(bytes);
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, nint error)
    {
        hasFailed = true;
        return 0;
    }
}
