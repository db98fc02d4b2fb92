namespace Modules.General;

/// <summary>The local wall clock, in seconds.</summary>
public static class SystemTime
{
    static readonly double FirstUse;

    // An explicit constructor, so that the first reading of either property starts the count.
    static SystemTime() => FirstUse = time;

    public static double time => (double)Time.Now.Ticks / TimeSpan.TicksPerSecond;
    public static double timeSinceLaunch => time - FirstUse;
}
