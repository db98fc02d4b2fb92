namespace Vantix;

/// <summary>A plain list of tasks. It has no clock: its owner processes it once a frame.</summary>
public class Scheduler
{
    readonly MutableList<SchedulerTask> _scheduledTasks = [];

    public void AddTask(SchedulerTask task) => _scheduledTasks.Add(task);
    public void RemoveTask(SchedulerTask task) => _scheduledTasks.Remove(task);

    /// <summary>Tasks that are added meanwhile wait for the next pass. One that throws is logged and dropped.</summary>
    public void ProcessScheduledTasks()
    {
        _scheduledTasks.BeginWalk();
        while (_scheduledTasks.TryGetNext(out var task))
            if (RunsOut(task)) RemoveTask(task);
        _scheduledTasks.EndWalk();
    }

    static bool RunsOut(SchedulerTask task)
    {
        try
        {
            return task.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return true;
        }
    }
}
