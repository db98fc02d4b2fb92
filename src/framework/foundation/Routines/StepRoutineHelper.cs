using System.Collections;

namespace Vantix;

/// <summary>Runs a routine faster than one step a frame. The waits that it yields only end a step.</summary>
public static class StepRoutineHelper
{
    public static void ExecuteRoutineSynchronously(IEnumerator routine)
    {
        var executor = new StepRoutineExecutor(routine);
        while (executor.MoveNext()) { }
    }

    /// <summary>Takes steps for that many seconds of real time in each frame, and at least one.</summary>
    public static IEnumerator RoutineWithTimeThreshold(IEnumerator routine, float executionTimeThreshold)
    {
        var executor = new StepRoutineExecutor(routine);
        var sliceStart = Time.Realtime;
        while (executor.MoveNext())
        {
            if (Time.Realtime - sliceStart < executionTimeThreshold) continue;

            yield return null;
            sliceStart = Time.Realtime;
        }
    }

    public static Routine StartRoutine(this Component owner, IEnumerator routine, float executionTimeThreshold) =>
        owner.StartRoutine(RoutineWithTimeThreshold(routine, executionTimeThreshold));
}
