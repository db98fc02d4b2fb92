/*
 * Holds only constant names, meant for the name argument of StatisticsManager.SetUserProperty,
 * whose body is empty, so passing one sends and stores nothing.
 */
namespace Facetra;

/// <summary>The names under which analytics would know the player's totals.</summary>
public static class UserProperties
{
    public const string VideoWatchCount = "video_watch_count";
    public const string InterstitialWatchCount = "interstitial_watch_count";
    public const string TotalMinutesInGame = "total_minutes_in_game";
    public const string TotalSecondsInGame = "total_sec_in_game";
    public const string SessionsCount = "sessions_count";
    public const string MatchesCount = "matches_count";
    public const string Cheaters = "cheaters";
}
