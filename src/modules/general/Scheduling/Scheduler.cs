namespace Modules.General;

/// <summary>The frame-driven timer. Callbacks run oldest first, outside the lock, so they may schedule again.</summary>
[InitQueueService(-250, typeof(IScheduler))]
public class Scheduler : Component, IScheduler
{
    static IScheduler? instance;

    readonly Lock gate = new();
    readonly LinkedList<SchedulerTask> schedulers = [];
    readonly List<SchedulerTask> addList = [];
    readonly List<SchedulerTask> removeList = [];

    /// <summary>The first call must come from the main thread, because it may make a scene object.</summary>
    public static IScheduler Instance => instance ??= Services.GetService<IScheduler>() ?? CreateOwn();

    public static IScheduler? InstanceIfExist => instance;

    public void ScheduleMethod(object? target, Action? selector) => ScheduleMethod(target, selector, 0f);

    public void ScheduleMethod(object? target, Action? selector, float pInterval, bool isNeedUnscaledDeltaTime = false)
    {
        lock (gate)
        {
            // A cancelled task is on its way out: reviving it would lose the new request along with it.
            var known = Tasks.Where(task => task.Matches(target, selector) && !removeList.Contains(task)).ToList();
            if (known.Count == 0) addList.Add(new(target, selector, pInterval, isNeedUnscaledDeltaTime));

            foreach (var task in known)
            {
                CustomDebug.Log($"Scheduler: update interval for method {selector} from: {task.Interval} to: {pInterval}");
                (task.Interval, task.Elapsed) = (pInterval, 0f);
            }
        }
    }

    public SchedulerTask CallMethodWithDelay(object? target, Action? selector, float delay, bool isNeedUnscaledDeltaTime = false)
    {
        var task = new SchedulerTask(target, selector, delay, isNeedUnscaledDeltaTime, autoRemove: true);
        lock (gate) addList.Add(task);
        return task;
    }

    public void UnscheduleAllMethodForTarget(object? target) => Unschedule(task => task.Matches(target));
    public void UnscheduleMethod(object? target, Action? selector) => Unschedule(task => task.Matches(target, selector));

    public void UnscheduleTask(SchedulerTask? unTask)
    {
        if (unTask is null) return;
        lock (gate) removeList.Add(unTask);
    }

    public void PauseMethod(object? target, Action? selector) => SetPaused(task => task.Matches(target, selector), true);
    public void UnpauseMethod(object? target, Action? selector) => SetPaused(task => task.Matches(target, selector), false);
    public void PauseAllMethodForTarget(object? target) => SetPaused(task => task.Matches(target), true);
    public void UnpauseAllMethodForTarget(object? target) => SetPaused(task => task.Matches(target), false);

    protected override void OnUpdate()
    {
        ApplyChanges();

        foreach (var task in schedulers)
            if (Advance(task)) task.Method!();
    }

    IEnumerable<SchedulerTask> Tasks => schedulers.Concat(addList);

    static Scheduler CreateOwn()
    {
        var owner = new SceneObject(nameof(Scheduler));
        owner.KeepAcrossScenes();
        return owner.AddComponent<Scheduler>();
    }

    void ApplyChanges()
    {
        lock (gate)
        {
            foreach (var task in addList) schedulers.AddLast(task);
            foreach (var task in removeList) schedulers.Remove(task);
            addList.Clear();
            removeList.Clear();
        }
    }

    bool Advance(SchedulerTask task)
    {
        lock (gate)
        {
            var isDue = task.Advance();
            if (isDue && task.AutoRemove) removeList.Add(task);
            return isDue;
        }
    }

    void Unschedule(Func<SchedulerTask, bool> matches)
    {
        lock (gate) removeList.AddRange(Tasks.Where(matches));
    }

    void SetPaused(Func<SchedulerTask, bool> matches, bool paused)
    {
        lock (gate)
            foreach (var task in Tasks.Where(matches)) task.Paused = paused;
    }
}
