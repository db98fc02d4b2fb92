/*
 * Wraps callbacks in task objects and adds them to a Scheduler, which runs them in its passes. The
 * forms without a delay call the delayed ones with zero seconds, so even they wait for a pass and
 * don't call back at once. All end in Added.
 */
namespace Vantix;

/// <summary>Makes and adds a task in one call. The task is the handle for removing it.</summary>
public static class SchedulerExtensions
{
    public static SchedulerTask AddActionTask(this Scheduler scheduler, Action? callback) =>
        scheduler.AddActionDelayedTask(callback, 0f);

    public static SchedulerTask AddActionDelayedTask(this Scheduler scheduler, Action? callback, float delay) =>
        Added(scheduler, new SchedulerActionTask(callback, delay));

    public static SchedulerTask AddActionTask<T>(this Scheduler scheduler, Action<T>? callback, T args) =>
        scheduler.AddActionDelayedTask(callback, 0f, args);

    public static SchedulerTask AddActionDelayedTask<T>(this Scheduler scheduler, Action<T>? callback, float delay, T args) =>
        Added(scheduler, new SchedulerActionTask<T>(callback, args, delay));

    /// <summary>
    /// Takes a delegate of any signature. Arguments that don't fit it show only when the task runs,
    /// where the scheduler logs the exception and drops the task.
    /// </summary>
    public static SchedulerTask AddTask(this Scheduler scheduler, Delegate? callback, params object?[] args) =>
        scheduler.AddDelayedTask(callback, 0f, args);

    public static SchedulerTask AddDelayedTask(
        this Scheduler scheduler, Delegate? callback, float delay, params object?[] args) =>
        Added(scheduler, new SchedulerDynamicTask(callback, args, delay));

    static SchedulerTask Added(Scheduler scheduler, SchedulerTask task)
    {
        scheduler.AddTask(task);
        return task;
    }
}
