using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>Signals, of which the base library can send only the deadly one.</summary>
static class Posix
{
    public static void Send(Process process, Signal signal)
    {
        if (!process.HasExited) _ = kill(process.Id, signal);
    }

    [DllImport("libc")]
    static extern int kill(int process, Signal signal);
}
