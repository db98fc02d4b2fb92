namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>A leaderboard's period, in the Java library's numbers.</summary>
public enum LeaderboardTimeSpan { Daily = 0, Weekly = 1, AllTime = 2 }
