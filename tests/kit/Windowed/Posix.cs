using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>What the base library can't do: send any signal but the deadly one, and change what native code sees.</summary>
static class Posix
{
    public static void Send(Process process, Signal signal)
    {
        if (!process.HasExited) _ = kill(process.Id, signal);
    }

    public static void Kill(int process) => _ = kill(process, Signal.Kill);

    /// <summary>Null removes the variable.</summary>
    public static void SetVariable(string name, string? value) => _ = value is null ? unsetenv(name) : setenv(name, value, 1);

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);

    [DllImport("libc")]
    static extern int kill(int process, Signal signal);
}
