/*
 * Checks the scheduler's passes and the stepping of nested routines. Tasks and routines write to
 * heard when they run, and a task runs only inside ProcessScheduledTasks, so the list after each
 * pass shows what that pass did.
 */
using System.Collections;

namespace Vantix.Tests;

public class SchedulingTests : FoundationTest
{
    readonly Scheduler scheduler = new();
    readonly List<string> heard = [];

    [EngineFact]
    public void APassSurvivesTasksThatAddRemoveAndThrow()
    {
        // Declared first because the task below captures it. It is assigned before the first pass
        // runs that task.
        SchedulerTask? doomed = null;
        scheduler.AddActionTask(() =>
        {
            scheduler.RemoveTask(doomed!);
            scheduler.AddActionTask(heard.Add, "added");
        });
        doomed = scheduler.AddActionTask(heard.Add, "removed");
        scheduler.AddActionTask(() => throw new InvalidOperationException());
        scheduler.AddTask(heard.Add, "last");

        // The first task removes one that is still waiting its turn and adds one that must wait
        // for the next pass. The exception is logged, and the last task still runs.
        scheduler.ProcessScheduledTasks();
        Assert.Equal(["last"], heard);
        scheduler.ProcessScheduledTasks();
        Assert.Equal(["last", "added"], heard);
        Assert.Single(TakeLog());
    }

    [EngineFact]
    public void ADelayCountsDownByTheFrameTime()
    {
        // The delay goes from 2.5 frames to 1.5, 0.5 and -0.5, so the task runs in the third pass
        // and not again in the fourth.
        scheduler.AddActionDelayedTask(heard.Add, 2.5f * Time.DeltaTime, "due");
        for (var pass = 1; pass <= 4; pass++)
        {
            scheduler.ProcessScheduledTasks();
            Assert.Equal(pass < 3 ? 0 : 1, heard.Count);
        }
    }

    [EngineFact]
    public void ARoutineRunsWholeAtOnceOrInSlicesOfRealTime()
    {
        StepRoutineHelper.ExecuteRoutineSynchronously(Outer());
        Assert.Equal(["a", "b", "c", "end"], heard);

        heard.Clear();
        // Each step takes one second of the host's clock. After "a" 1 second is under the 1.5
        // limit, after "b" 2 seconds are over it, and the rest waits for the next frame.
        new SceneObject().Transform.StartRoutine(Outer(), executionTimeThreshold: 1.5f);
        Assert.Equal(["a", "b"], heard);
        Step();
        Assert.Equal(["a", "b", "c", "end"], heard);
    }

    IEnumerator Outer()
    {
        yield return Slowly("a", "b", "c");
        heard.Add("end");
    }

    IEnumerator Slowly(params string[] steps)
    {
        foreach (var step in steps)
        {
            heard.Add(step);
            Host.Clock.Advance(TimeSpan.FromSeconds(1));
            yield return null;
        }
    }
}
