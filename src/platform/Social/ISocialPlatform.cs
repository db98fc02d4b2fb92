/*
 * Contract for signing in, loading players, and exchanging scores and achievements with a service.
 * Results of loads and reports come through optional callbacks, not return values. The local user
 * and both Create methods may give null, so callers must check them. ActiveSocial holds the
 * implementation in use, and that too may be null.
 */
namespace Modules.Platform.Social;

/// <summary>A service of players, scores and achievements. A load that fails, or finds nothing, answers null.</summary>
public interface ISocialPlatform
{
    ILocalUser? localUser { get; }

    void Authenticate(ILocalUser user, Action<bool>? callback);
    void Authenticate(ILocalUser user, Action<bool, string>? callback);
    void LoadFriends(ILocalUser user, Action<bool>? callback);
    void LoadUsers(string[] userIDs, Action<IUserProfile[]?>? callback);

    IAchievement? CreateAchievement();
    void ReportProgress(string achievementID, double progress, Action<bool>? callback);
    void LoadAchievements(Action<IAchievement[]?>? callback);
    void LoadAchievementDescriptions(Action<IAchievementDescription[]?>? callback);
    void ShowAchievementsUI();

    ILeaderboard? CreateLeaderboard();
    void ReportScore(long score, string board, Action<bool>? callback);
    void LoadScores(string leaderboardID, Action<IScore[]?>? callback);
    void LoadScores(ILeaderboard leaderboard, Action<bool>? callback);
    bool GetLoading(ILeaderboard leaderboard);
    void ShowLeaderboardUI();
}
