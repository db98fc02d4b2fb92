namespace Modules.Platform.Social;

/// <summary>How far back a leaderboard looks.</summary>
public enum TimeScope { Today, Week, AllTime }
