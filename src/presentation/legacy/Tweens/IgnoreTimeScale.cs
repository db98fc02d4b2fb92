namespace Vantix.Presentation;

/// <summary>A component that can measure wall time between its updates.</summary>
public class IgnoreTimeScale : Component
{
    const float QuantaPerSecond = 100000f;
    const float LongestDelta = 1f;

    float lastRealTime;
    bool timeStarted;

    /// <summary>What was less than a quantum, and counts towards the next delta.</summary>
    float actual;

    /// <summary>The wall time of the last measurement.</summary>
    public float RealTime { get; private set; }

    /// <summary>The seconds since the last call, or since the component was enabled.</summary>
    public float UpdateRealDeltaTime()
    {
        RealTime = Time.Realtime;
        var elapsed = timeStarted ? MathF.Max(RealTime - lastRealTime, 0f) + actual : 0f;
        var timeDelta = MathF.Truncate(elapsed * QuantaPerSecond) / QuantaPerSecond;
        (actual, lastRealTime, timeStarted) = (elapsed - timeDelta, RealTime, true);
        return MathF.Min(timeDelta, LongestDelta);
    }

    protected override void OnEnable() => (timeStarted, lastRealTime) = (true, Time.Realtime);
}
