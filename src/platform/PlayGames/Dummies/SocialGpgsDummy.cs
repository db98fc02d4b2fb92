/*
 * Answers social requests without touching Java: a callback gets false or null before the method
 * returns, and the UI calls do nothing. GpgsManager uses it in place of SocialGpgs for stores
 * other than Google Play, so callers take their ordinary failure path there. The configuration is
 * the only state, and no method here reads it.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;

namespace Modules.Platform.PlayGames;

/// <summary>For stores without Play Games: every request fails at once.</summary>
public sealed class SocialGpgsDummy : ISocialGpgs
{
    /// <summary>
    /// Null even though GpgsManager also holds a LocalUserGpgsDummy, so readers need a null check.
    /// </summary>
    public ILocalUser? localUser => null;
    public LeaderboardConfiguration LeaderboardConfiguration { get; set; }
    public bool IsRequestedAuthCode => false;

    /// <summary>
    /// Leaves ActiveSocial.Platform as it was, whereas SocialGpgs.Activate puts itself there.
    /// </summary>
    public void Activate() { }
    public void SignOut() { }
    public void ShowAchievementsUI() { }
    public void ShowLeaderboardUI() { }

    public string GetServerAuthCode() => "";
    public bool HasPermission(GooglePermission permission) => false;
    public bool GetLoading(ILeaderboard leaderboard) => false;
    public IAchievement? CreateAchievement() => null;
    public ILeaderboard? CreateLeaderboard() => null;

    public void RequestPermission(GooglePermission permission, Action<bool>? callback) => callback?.Invoke(false);
    public void Authenticate(ILocalUser user, Action<bool>? callback) => callback?.Invoke(false);
    public void Authenticate(ILocalUser user, Action<bool, string>? callback) => callback?.Invoke(false, "");
    public void LoadFriends(ILocalUser user, Action<bool>? callback) => callback?.Invoke(false);
    public void LoadUsers(string[] userIDs, Action<IUserProfile[]?>? callback) => callback?.Invoke(null);
    public void ReportProgress(string achievementID, double progress, Action<bool>? callback) => callback?.Invoke(false);
    public void LoadAchievements(Action<IAchievement[]?>? callback) => callback?.Invoke(null);
    public void LoadAchievementDescriptions(Action<IAchievementDescription[]?>? callback) => callback?.Invoke(null);
    public void ReportScore(long score, string board, Action<bool>? callback) => callback?.Invoke(false);
    public void LoadScores(ILeaderboard leaderboard, Action<bool>? callback) => callback?.Invoke(false);
    /// <summary>
    /// Null is the failure answer: LeaderboardGpgs turns it into false for its own caller.
    /// </summary>
    public void LoadScores(string leaderboardID, Action<IScore[]?>? callback) => callback?.Invoke(null);

    public void LoadScores(
        string leaderboardID, LeaderboardType type, TimeScope timeScope, int rowCount, Action<IScore[]?>? callback) =>
        callback?.Invoke(null);
}
