namespace Facetra.Desktop;

/// <summary>Says when the game is due to step: 60 times a second, whatever the monitor and however long drawing takes.</summary>
public sealed class Pacer(TimeProvider clock)
{
    /// <summary>A slow machine catches up by this many steps between two pictures. The rest of a stall is forgotten.</summary>
    public const int MostStepsPerFrame = 5;

    /// <summary>A step may come this much of a step early, so that a refresh's jitter doesn't make it none, then two.</summary>
    const double Earliness = 0.25;

    /// <summary>What each frame is forgiven, in steps: enough to lock on to a monitor of 59.94 or 60.05 Hz.</summary>
    const double Drift = 0.002;

    long countedUpTo = clock.GetTimestamp();
    double owedSteps;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(1.0 - owedSteps, 0.0) / Time.StepsPerSecond);

    /// <summary>Forgets the time that has passed, and makes one step due.</summary>
    public void Restart() => (countedUpTo, owedSteps) = (clock.GetTimestamp(), 1.0);

    public int TakeDueSteps()
    {
        var now = clock.GetTimestamp();
        var passedSteps = clock.GetElapsedTime(countedUpTo, now).TotalSeconds * Time.StepsPerSecond;
        owedSteps = Math.Min(owedSteps + passedSteps, MostStepsPerFrame);
        countedUpTo = now;

        var steps = (int)(owedSteps + Earliness);
        owedSteps -= steps;
        if (steps > 0) owedSteps -= Math.Clamp(owedSteps, -Drift, Drift);
        return steps;
    }
}
