using System.Runtime.InteropServices;

namespace Facetra.TestKit;

/// <summary>
/// Runs code under a filter that answers some system calls with an error number, as a container's policy or a file system
/// may. The filter holds on one thread of its own, which it dies with, so the rest of the test process goes on as before.
/// </summary>
public static class RefusedCalls
{
    const int NoNewPowers = 38, SetFilter = 22, FilterMode = 2;
    const uint Allow = 0x7FFF_0000, FailWith = 0x0005_0000;
    const ushort Load = 0x20, JumpIfEqual = 0x15, Return = 0x06; // A word at an offset; a jump on a constant; an answer.
    const uint SystemCallOffset = 0, ProcessorOffset = 4;

    /// <summary>The processor as the kernel names it to a filter.</summary>
    static uint Processor => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 0xC000_003E,
        Architecture.Arm64 => 0xC000_00B7,
        var other => throw new PlatformNotSupportedException($"No filter is written for {other}."),
    };

    /// <summary>The numbers of a call on this processor: the C library may make either of two calls for one function.</summary>
    static uint[] Numbers(string call) => (call, RuntimeInformation.ProcessArchitecture) switch
    {
        ("statx", Architecture.X64) => [332],
        ("statx", Architecture.Arm64) => [291],
        ("link", Architecture.X64) => [86, 265], // link, and linkat.
        ("link", Architecture.Arm64) => [37], // Only linkat.
        var (other, processor) => throw new PlatformNotSupportedException($"No number of {other} is written for {processor}."),
    };

    /// <summary>
    /// Starts <paramref name="run"/> on a thread of its own, where <paramref name="call"/> fails with <paramref name="error"/>.
    /// The task ends with what it threw, or null. A thread that the run starts carries the filter too.
    /// </summary>
    public static Task<Exception?> Run(string call, int error, Action run)
    {
        Exception? thrown = null;
        var filtered = new Thread(() =>
        {
            try
            {
                Refuse(Numbers(call), error);
                run();
            }
            catch (Exception exception)
            {
                thrown = exception;
            }
        });
        filtered.Start();

        // Ended from outside the filter: where the filtered thread ended it, what awaits the task would go on there, or on a
        // thread started from there, which carries the filter too.
        return Task.Factory.StartNew(() =>
        {
            filtered.Join();
            return thrown;
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    static void Refuse(uint[] calls, int error)
    {
        // A jump's targets count from the instruction after it: each call's match jumps over the rest to the refusal.
        (ushort Code, byte IfTrue, byte IfFalse, uint Value)[] filter =
        [
            (Load, 0, 0, ProcessorOffset),
            (JumpIfEqual, 1, 0, Processor),
            (Return, 0, 0, Allow), // Another processor's calls, which this filter does not know.
            (Load, 0, 0, SystemCallOffset),
            .. calls.Select((call, index) => (JumpIfEqual, (byte)(calls.Length - index - 1), (byte)(index == calls.Length - 1 ? 1 : 0), call)),
            (Return, 0, 0, FailWith | (uint)error),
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
