using System.Collections;

namespace Modules.General;

/// <summary>Waits for work without a component. Work that is done already calls back before the start returns.</summary>
public static class StepRoutineExtension
{
    static readonly List<Routine> Started = [];
    static StepRoutineHost? host;

    /// <summary>Watches an operation, such as a resource load or a web request.</summary>
    public static Routine StartRoutine(this AsyncOperation operation, Action? finishCallback = null) =>
        Start(() => !operation.IsDone, finishCallback);

    /// <summary>Takes one step now and one in each frame, whatever the steps yield.</summary>
    public static Routine StartRoutine(this IEnumerator steps, Action? finishCallback = null) =>
        Start(steps.MoveNext, finishCallback);

    /// <summary>Ignores routines that were not started here.</summary>
    public static void StopRoutine(this Routine? routine)
    {
        if (routine is not null && Started.Remove(routine)) routine.Stop();
    }

    static Routine Start(Func<bool> step, Action? finishCallback)
    {
        if (!host.IsAlive())
        {
            host = new SceneObject(nameof(StepRoutineHost)).AddComponent<StepRoutineHost>();
            host.SceneObject.KeepAcrossScenes();
        }

        var routine = host.StartRoutine(Run(step, finishCallback));
        Started.RemoveAll(static earlier => earlier.IsDone);
        Started.Add(routine);
        return routine;
    }

    static IEnumerator Run(Func<bool> step, Action? finishCallback)
    {
        while (step()) yield return null;
        finishCallback?.Invoke();
    }
}
