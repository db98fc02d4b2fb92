namespace Facetra.Engine;

/// <summary>The game's clocks, in seconds. Every frame is one fixed step long.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / StepsPerSecond;

    static TimeProvider clock = TimeProvider.System;
    static long startedAt = clock.GetTimestamp();
    static double elapsed;

    public static float Scale { get; set; } = 1f;
    public static float DeltaTime { get; private set; } = UnscaledDeltaTime;
    public static int FrameCount { get; private set; }

    /// <summary>Scaled time up to this frame.</summary>
    public static float Elapsed => (float)elapsed;

    public static float UnscaledElapsed => (float)((double)FrameCount / StepsPerSecond);

    /// <summary>Wall time since launch. It also runs while the game is paused.</summary>
    public static float Realtime => (float)clock.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>The host's date and time; use it rather than <see cref="DateTime.UtcNow"/>.</summary>
    public static DateTime UtcNow => clock.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static void Start(TimeProvider source) => (clock, startedAt) = (source, source.GetTimestamp());

    internal static void Advance()
    {
        FrameCount++;
        DeltaTime = UnscaledDeltaTime * Scale;
        elapsed += DeltaTime;
    }
}
