/*
 * Drives the scheduler by stepping frames and counting how often Count has run. The scheduler
 * finds a task by its target and method together, so scheduling, pausing and cancelling must name
 * the same pair. Nothing runs until a step is made.
 */
namespace Modules.General.Tests;

public sealed class SchedulerTests : EngineTest
{
    int calls;

    [EngineFact]
    public void ADelayedCallFiresOnceOnAnySchedulerAndFromAnyThread()
    {
        var scheduler = new SceneObject().AddComponent<Scheduler>();
        Parallel.For(0, 100, _ => scheduler.CallMethodWithDelay(this, Count, 0.5f));
        // A call without a target is dropped: the total stays 100, not 101.
        scheduler.CallMethodWithDelay(null, Count, 0f);

        Step(29);
        Assert.Equal(0, calls);
        StepSeconds(2f);
        Assert.Equal(100, calls);
        // The component was added by hand, so no shared instance may have appeared.
        Assert.Null(Scheduler.InstanceIfExist);
    }

    [EngineFact]
    public void ARepeatingTaskCatchesUpOneFiringAFrame()
    {
        Scheduler.Instance.ScheduleMethod(this, Count, 9f);
        // Scheduling the same pair again replaces the interval; with 9 seconds nothing would fire
        // below.
        Scheduler.Instance.ScheduleMethod(this, Count, 1f);

        // One step now lasts 3.5 scaled seconds, so three firings are due, but only one may happen
        // per frame.
        Time.Scale = 3.5f * Time.StepsPerSecond;
        Step();
        Assert.Equal(1, calls);

        // With time stopped, the two owed firings still follow, and the remaining half second adds
        // none.
        Time.Scale = 0f;
        Step(10);
        Assert.Equal(3, calls);

        // Unscaled delays run on even at scale 0, giving the fourth call.
        Scheduler.Instance.CallMethodWithDelay(this, Count, 0.1f, isNeedUnscaledDeltaTime: true);
        Step(10);
        Assert.Equal(4, calls);
    }

    [EngineFact]
    public void TasksCanBePausedCancelledAndScheduledAgainAtOnce()
    {
        var scheduler = Scheduler.Instance;
        scheduler.ScheduleMethod(this, Count);

        Assert.Equal(0, CallsInTwoFramesAfter(() => scheduler.PauseAllMethodForTarget(this)));
        Assert.Equal(2, CallsInTwoFramesAfter(() => scheduler.UnpauseMethod(this, Count)));

        scheduler.UnscheduleMethod(this, Count);
        // Rescheduling straight after cancelling must not be undone by the earlier cancellation.
        Assert.Equal(2, CallsInTwoFramesAfter(() => scheduler.ScheduleMethod(this, Count)));

        // The waiting delayed call is cancelled along with the repeating one.
        scheduler.CallMethodWithDelay(this, Count, 0f);
        Assert.Equal(0, CallsInTwoFramesAfter(() => scheduler.UnscheduleAllMethodForTarget(this)));
    }

    [EngineFact]
    public void ACallbackThatThrowsOnlyDelaysTheOthers()
    {
        Scheduler.Instance.CallMethodWithDelay(this, () => throw new InvalidOperationException(), 0f);
        Scheduler.Instance.CallMethodWithDelay(this, Count, 0f);

        Step(3);

        Assert.Equal(1, calls);
        // The exception ends up in the log instead of reaching Step.
        Assert.Single(TakeLog());
    }

    /// <summary>
    /// The increment is not atomic, so an exact total relies on callbacks running one at a time,
    /// even if they were scheduled from many threads.
    /// </summary>
    void Count() => calls++;

    /// <summary>
    /// Resets the counter before the change, so the result covers only the two frames after it.
    /// </summary>
    int CallsInTwoFramesAfter(Action change)
    {
        calls = 0;
        change();
        Step(2);
        return calls;
    }
}
