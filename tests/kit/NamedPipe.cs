using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>Named pipes, which a program that opens one to read waits on until something writes to it.</summary>
public static class NamedPipe
{
    const int ReadAndWriteForAll = 0x1B6; // 0666

    public static void Make(string path)
    {
        if (mkfifo(path, ReadAndWriteForAll) != 0)
            throw new IOException($"No named pipe could be made at '{path}'.", Marshal.GetLastPInvokeError());
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
