namespace Modules.General;

/// <summary>Calls methods later, on the main thread. Any thread may ask; a target only groups tasks.</summary>
public interface IScheduler
{
    /// <summary>
    /// Repeats the method. If it is scheduled already, that task gets the new interval and starts counting anew.
    /// </summary>
    void ScheduleMethod(object? target, Action? selector, float pInterval, bool isNeedUnscaledDeltaTime = false);

    /// <summary>Calls the method in every frame.</summary>
    void ScheduleMethod(object? target, Action? selector);

    SchedulerTask CallMethodWithDelay(object? target, Action? selector, float delay, bool isNeedUnscaledDeltaTime = false);

    // Cancelling takes effect at the start of the next step; pausing and resuming at once.
    void UnscheduleAllMethodForTarget(object? target);
    void UnscheduleMethod(object? target, Action? selector);
    void UnscheduleTask(SchedulerTask? unTask);
    void PauseMethod(object? target, Action? selector);
    void UnpauseMethod(object? target, Action? selector);
    void PauseAllMethodForTarget(object? target);
    void UnpauseAllMethodForTarget(object? target);
}
