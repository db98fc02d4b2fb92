/*
 * Formats durations from the component properties of TimeSpan, which drop fractions and start
 * again at the next larger unit, so a method must fold in larger units itself.
 */
using static System.FormattableString;

namespace Modules.General;

/// <summary>Durations as a clock shows them. Only <see cref="ToShortTimeString"/> counts the days.</summary>
public static class TimeSpanExtension
{
    public static string ToHHMMSS(this TimeSpan span) =>
        span > TimeSpan.Zero ? $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}" : "00:00:00";

    public static string ToHHMM(this TimeSpan span) => span > TimeSpan.Zero ? $"{span.Hours:D2}:{span.Minutes:D2}" : "00:00";
    public static string ToMMSS(this TimeSpan span) => span > TimeSpan.Zero ? $"{span.Minutes:D2}:{span.Seconds:D2}" : "00:00";
    /// <summary>
    /// Folds the hours into the minutes: 1:05:09 gives 65:09.
    /// </summary>
    public static string ToTimerString(this TimeSpan span) => Invariant($"{span.Hours * 60 + span.Minutes:D2}:{span.Seconds:D2}");

    /// <summary>
    /// One day and two hours gives 26:00:00.
    /// </summary>
    public static string ToShortTimeString(this TimeSpan span) =>
        Invariant($"{span.Days * 24 + span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}");
}
