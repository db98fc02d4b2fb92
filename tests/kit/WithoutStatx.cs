using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>
/// Runs code under a filter that answers the statx call with "not permitted", as some container policies do. The filter
/// holds on one thread of its own, which it dies with, so the rest of the test process goes on as before.
/// </summary>
public static class WithoutStatx
{
    const int NoNewPowers = 38, SetFilter = 22, FilterMode = 2;
    const uint Allow = 0x7FFF_0000, FailWith = 0x0005_0000;
    const ushort Load = 0x20, JumpIfEqual = 0x15, Return = 0x06; // A word at an offset; a jump on a constant; an answer.
    const uint SystemCallOffset = 0, ProcessorOffset = 4;

    /// <summary>The processor as the kernel names it to a filter, and its number for statx.</summary>
    static (uint Processor, uint Statx) Numbers => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (0xC000_003E, 332),
        Architecture.Arm64 => (0xC000_00B7, 291),
        var other => throw new PlatformNotSupportedException($"No filter is written for {other}."),
    };

    /// <summary>Starts <paramref name="run"/> on a thread of its own. The task ends with what it threw, or null.</summary>
    public static Task<Exception?> Run(Action run)
    {
        var ended = new TaskCompletionSource<Exception?>();
        new Thread(() =>
        {
            try
            {
                Refuse();
                run();
                ended.SetResult(null);
            }
            catch (Exception error)
            {
                ended.SetResult(error);
            }
        }).Start();
        return ended.Task;
    }

    static void Refuse()
    {
        var (processor, statx) = Numbers;
        (ushort Code, byte IfTrue, byte IfFalse, uint Value)[] filter =
        [
            (Load, 0, 0, ProcessorOffset),
            (JumpIfEqual, 1, 0, processor),
            (Return, 0, 0, Allow), // Another processor's calls, which this filter does not know.
            (Load, 0, 0, SystemCallOffset),
            (JumpIfEqual, 0, 1, statx),
            (Return, 0, 0, FailWith | SystemCalls.NotPermitted),
            (Return, 0, 0, Allow),
        ];

        // Each instruction takes 8 bytes; the program is their count, then, 8 bytes in, where they are.
        var instructions = Marshal.AllocHGlobal(filter.Length * 8);
        var program = Marshal.AllocHGlobal(16);
        try
        {
            foreach (var (index, (code, ifTrue, ifFalse, value)) in filter.Index())
            {
                Marshal.WriteInt16(instructions, index * 8, (short)code);
                Marshal.WriteByte(instructions, index * 8 + 2, ifTrue);
                Marshal.WriteByte(instructions, index * 8 + 3, ifFalse);
                Marshal.WriteInt32(instructions, index * 8 + 4, (int)value);
            }
            Marshal.WriteInt16(program, 0, (short)filter.Length);
            Marshal.WriteIntPtr(program, 8, instructions);

            if (prctl(NoNewPowers, 1, 0, 0, 0) != 0 || prctl(SetFilter, FilterMode, program, 0, 0) != 0)
                throw new InvalidOperationException($"The filter was refused: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            // The kernel keeps a copy of its own.
            Marshal.FreeHGlobal(program);
            Marshal.FreeHGlobal(instructions);
        }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int prctl(int option, nint second, nint third, nint fourth, nint fifth);
}
