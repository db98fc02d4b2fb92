using System.Runtime.CompilerServices;

namespace Facetra.TestKit;

/// <summary>
/// Counts the bytes that code allocates on this thread. The runtime allocates there too, now and then, the first time that
/// code runs: as it compiles the code, or loads a type that the code names, it adds to its cache of type tests, whose table
/// the whole process shares and grows on whichever thread overfills it. How full the table is by then depends on all that
/// the process's threads compiled before, and on a busy machine they compile later. So count only code that has run before,
/// on the same paths: a run that repeats one made with the same values.
/// </summary>
public static class Allocations
{
    /// <summary>What the work allocates when it runs again, after a first run which is not counted.</summary>
    public static long OnSecondRun(Action work)
    {
        work();
        return Of(work);
    }

    /// <summary>What the work allocates on this thread; its own method is compiled before the count begins.</summary>
    public static long Of(Action work)
    {
        RuntimeHelpers.PrepareMethod(work.Method.MethodHandle);
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
