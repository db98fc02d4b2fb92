namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>Which part of a leaderboard is loaded.</summary>
public enum LeaderboardType { CurrentPlayer = 0, Centered = 1, Top = 2 }
