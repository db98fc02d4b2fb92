namespace Facetra.Engine;

/// <summary>A clock that stands still until it is advanced.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks;

    public DateTimeOffset Origin { get; init; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;
    public override DateTimeOffset GetUtcNow() => Origin.AddTicks(ticks);

    public void Advance(TimeSpan span) => ticks += span.Ticks;
}
