using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>Named pipes, which a program that opens one to read waits on until something writes to it.</summary>
public static class NamedPipe
{
    const int ReadAndWriteForAll = 0x1B6; // 0666
    const int WriteOnly = 1;

    public static void Make(string path)
    {
        if (mkfifo(path, ReadAndWriteForAll) != 0)
            throw new IOException($"No named pipe could be made at '{path}'.", Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Lets go of a reader that waits for a writer: this one comes and goes at once. Where no reader waits, nothing happens.
    /// </summary>
    public static void ReleaseReader(string path)
    {
        var descriptor = SystemCalls.Open(path, WriteOnly | SystemCalls.NonBlocking | SystemCalls.CloseOnExec);
        if (descriptor >= 0) SystemCalls.Close(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
