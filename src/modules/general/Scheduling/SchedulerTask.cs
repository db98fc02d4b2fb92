namespace Modules.General;

/// <summary>One scheduled call. Without a target or a method it never fires.</summary>
public sealed class SchedulerTask(object? target, Action? method, float interval, bool unscaled, bool autoRemove = false)
{
    public object? Target = target;
    public Action? Method = method;
    public float Interval = interval;
    public float Elapsed;
    public bool AutoRemove = autoRemove;
    public bool Paused;
    public bool IsNeedUnscaledDeltaTime = unscaled;

    public float GetRemainingTime() => MathF.Max(0f, MathF.Min(Interval - Elapsed, Interval));

    internal bool Matches(object? target) => ReferenceEquals(Target, target);
    internal bool Matches(object? target, Action? method) => Matches(target) && Method == method;

    /// <summary>Counts a frame, and tells whether the task is due. What is left over counts towards the next firing.</summary>
    internal bool Advance()
    {
        if (Target is null || Method is null || Paused) return false;

        Elapsed += IsNeedUnscaledDeltaTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (Elapsed < Interval) return false;

        Elapsed -= Interval;
        return true;
    }
}
