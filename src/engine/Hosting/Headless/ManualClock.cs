/*
 * Keeps time as a tick count that only advancing changes, and keeps each armed timer in a
 * dictionary with the tick at which it is due. Arming writes an entry, disposing removes it, and
 * advancing rings what has come due on the caller's own thread.
 */
using System.Collections.Concurrent;

namespace Facetra.Engine;

/// <summary>A clock that stands still until it is advanced. Its timers, and so its delays, fire while it is.</summary>
public sealed class ManualClock : TimeProvider
{
    readonly ConcurrentDictionary<Alarm, long> dueTicks = [];
    long ticks;

    public DateTimeOffset Origin { get; init; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;
    public override DateTimeOffset GetUtcNow() => Origin.AddTicks(ticks);

    public void Advance(TimeSpan span)
    {
        ticks += span.Ticks;
        if (dueTicks.IsEmpty) return;

        // The copy lets callbacks arm or dispose timers meanwhile: new ones wait for the next
        // advance, and one disposed by an earlier callback fails the removal and stays silent.
        foreach (var (alarm, due) in dueTicks.ToArray().OrderBy(entry => entry.Value))
            if (due <= ticks && dueTicks.TryRemove(alarm, out _)) alarm.Ring();
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        return alarm;
    }

    sealed class Alarm(ManualClock clock, TimerCallback callback, object? state) : ITimer
    {
        TimeSpan interval;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            interval = period;
            if (dueTime == Timeout.InfiniteTimeSpan) Dispose();
            else clock.dueTicks[this] = clock.ticks + dueTime.Ticks;
            return true;
        }

        public void Ring()
        {
            // Rearmed before the callback, so that the callback can still stop it. The next due
            // time counts from the advanced clock: a 10 ms timer advanced by 35 ms rings once,
            // then at 45 ms.
            if (interval > TimeSpan.Zero) Change(interval, interval);
            callback(state);
        }

        public void Dispose() => clock.dueTicks.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
