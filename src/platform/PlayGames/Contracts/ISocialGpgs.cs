/*
 * Extends the general social platform with Play Games activation, sign-out, a server code,
 * permissions and scores by leaderboard type.
 */
using Modules.Platform.Social;

namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>Play Games as a social platform. Its callbacks run on Java's thread.</summary>
public interface ISocialGpgs : ISocialPlatform
{
    LeaderboardConfiguration LeaderboardConfiguration { get; set; }
    bool IsRequestedAuthCode { get; }

    void Activate();
    string GetServerAuthCode();
    void SignOut();
    bool HasPermission(GooglePermission permission);
    void RequestPermission(GooglePermission permission, Action<bool>? callback);
    /// <summary>
    /// The array may be null, so test it before use, and move to the main thread before touching
    /// anything that belongs there.
    /// </summary>
    void LoadScores(string leaderboardID, LeaderboardType type, TimeScope timeScope, int rowCount, Action<IScore[]?>? callback);
}
