/*
 * Adds to the general leaderboard a settable type and a separate request for the local player's
 * own score.
 */
using Modules.Platform.Social;

namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>A Play Games leaderboard.</summary>
public interface ILeaderboardGpgs : ILeaderboard
{
    LeaderboardType LeaderboardType { get; set; }

    void LoadLocalUserScore(Action<bool>? callback);
}
