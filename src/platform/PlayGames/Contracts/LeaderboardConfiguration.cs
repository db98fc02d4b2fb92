using Modules.Platform.Social;

namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>What is loaded of a leaderboard when the caller does not say.</summary>
public record struct LeaderboardConfiguration(LeaderboardType leaderboardType, TimeScope timeScope, int rowCount);
