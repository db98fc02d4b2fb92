namespace Vantix;

/// <summary>Work for a <see cref="Scheduler"/>.</summary>
public abstract class SchedulerTask
{
    /// <summary>Called in every pass, until it answers that it is done.</summary>
    public abstract bool Invoke();
}
