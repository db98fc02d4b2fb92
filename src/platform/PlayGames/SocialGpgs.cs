/*
 * Turns the social interface into static calls on one Java class, and Java's JSON answers into
 * AchievementGpgs and ScoreGpgs objects. Activate makes this object the active platform and starts
 * the library. Requests with a callback hand Java a proxy for it; achievements and scores first go
 * through NativeAnswer.Read, so the caller gets an array, or null if the answer was unreadable.
 * Leaderboards made here call back into LoadScores, so both ways of loading scores end in the same
 * request.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;
using static Modules.Platform.QxAndroidJavaCallback;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.PlayGames.SocialGpgs.QxSocialGPGS>;

namespace Modules.Platform.PlayGames;

/// <summary>Play Games through the Java library. Nothing works before <see cref="Activate"/>.</summary>
public sealed class SocialGpgs(ILocalUser localUser, IGpgsSettings? settings) : ISocialGpgs
{
    const string MethodInit = "QxSocialGPGSInit";
    const string MethodGetServerAuthCode = "QxSocialGPGSGetServerAuthCode";
    const string MethodSignOut = "QxSocialGPGSSignOut";
    const string MethodHasPermission = "QxSocialGPGSHasPermission";
    const string MethodRequestPermission = "QxSocialGPGSRequestPermission";
    const string MethodUnlockAchievement = "QxSocialGPGSUnlockAchievement";
    const string MethodSubmitScore = "QxSocialGPGSSubmitScore";
    const string MethodLoadAchievements = "QxSocialGPGSLoadAchievements";
    const string MethodLoadScores = "QxSocialGPGSLoadScores";
    const string MethodShowAchievementsUI = "QxSocialGPGSShowAchievementsUI";
    const string MethodShowLeaderboardUI = "QxSocialGPGSShowLeaderboardUI";

    /// <summary>
    /// Missing settings and an empty identifier both become null, which Activate passes on and
    /// which keeps GetServerAuthCode from asking Java.
    /// </summary>
    readonly string? webClientId = settings?.WebClientId is { Length: > 0 } id ? id : null;

    public ILocalUser localUser { get; } = localUser;
    public LeaderboardConfiguration LeaderboardConfiguration { get; set; }
    public bool IsRequestedAuthCode => webClientId is not null;

    public void Activate()
    {
        CustomDebug.Log("Activate social for Android");
        ActiveSocial.Platform = this;
        Gateway.CallStatic(MethodInit, webClientId);
    }

    public string GetServerAuthCode() => IsRequestedAuthCode ? Gateway.CallStatic<string>(MethodGetServerAuthCode) : "";
    public void SignOut() => Gateway.CallStatic(MethodSignOut);
    /// <summary>
    /// Java gets the enum's number, so GooglePermission has to keep the values the library expects.
    /// </summary>
    public bool HasPermission(GooglePermission permission) => Gateway.CallStatic<bool>(MethodHasPermission, (int)permission);

    public void RequestPermission(GooglePermission permission, Action<bool>? callback) =>
        Gateway.CallStatic(MethodRequestPermission, (int)permission, ProxyCallback(callback, AtOnce));

    public IAchievement CreateAchievement() => new AchievementGpgs(this);
    public void ShowAchievementsUI() => Gateway.CallStatic(MethodShowAchievementsUI);
    /// <summary>
    /// Both loads share one request, since AchievementGpgs serves as achievement and as
    /// description. The array handed over is really an AchievementGpgs array, so putting another
    /// implementation into it throws.
    /// </summary>
    public void LoadAchievements(Action<IAchievement[]?>? callback) => RequestAchievements(callback);
    public void LoadAchievementDescriptions(Action<IAchievementDescription[]?>? callback) => RequestAchievements(callback);

    /// <summary>Only the full 100 percent can be reported, which unlocks the achievement.</summary>
    public void ReportProgress(string achievementID, double progress, Action<bool>? callback)
    {
        // An exact comparison: 99.9 calls back false at once, and Java hears nothing.
        if (progress == AchievementGpgs.Complete)
            Gateway.CallStatic(MethodUnlockAchievement, achievementID, ProxyCallback(callback, AtOnce));
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// The type and time scope are copied here, so a later change of LeaderboardConfiguration does
    /// not reach this leaderboard.
    /// </summary>
    public ILeaderboard CreateLeaderboard() =>
        new LeaderboardGpgs(LeaderboardConfiguration.leaderboardType, LeaderboardConfiguration.timeScope, this);

    public void ShowLeaderboardUI() => Gateway.CallStatic(MethodShowLeaderboardUI);
    public bool GetLoading(ILeaderboard leaderboard) => leaderboard.loading;
    public void LoadScores(ILeaderboard leaderboard, Action<bool>? callback) => leaderboard.LoadScores(callback);

    public void ReportScore(long score, string board, Action<bool>? callback) =>
        Gateway.CallStatic(MethodSubmitScore, score, board, ProxyCallback(callback, AtOnce));

    public void LoadScores(string leaderboardID, Action<IScore[]?>? callback)
    {
        // If nobody has set the configuration it is all zeros, which means CurrentPlayer and a row
        // count of 0.
        var (type, timeScope, rowCount) = LeaderboardConfiguration;
        LoadScores(leaderboardID, type, timeScope, rowCount, callback);
    }

    public void LoadScores(
        string leaderboardID, LeaderboardType type, TimeScope timeScope, int rowCount, Action<IScore[]?>? callback)
    {
        // Without a callback the scores would go nowhere, so no request is made.
        if (callback is null) return;

        // The type is captured with the request, because the form of the JSON depends on it.
        var answer = ProxyCallback((string json) => callback(ReadScores(json, leaderboardID, type)), AtOnce);
        Gateway.CallStatic(MethodLoadScores, leaderboardID, (int)type, (int)ToTimeSpan(timeScope), rowCount, answer);
    }

    // Signing in goes through the local user, and the library knows no other players.
    public void Authenticate(ILocalUser user, Action<bool>? callback) { }
    public void Authenticate(ILocalUser user, Action<bool, string>? callback) { }
    public void LoadFriends(ILocalUser user, Action<bool>? callback) { }
    public void LoadUsers(string[] userIDs, Action<IUserProfile[]?>? callback) { }

    void RequestAchievements(Action<AchievementGpgs[]?>? callback)
    {
        if (callback is null) return;

        Gateway.CallStatic(MethodLoadAchievements, ProxyCallback((string json) => callback(ReadAchievements(json)), AtOnce));
    }

    /// <summary>
    /// Null entries are dropped, so an array of null and one record gives one achievement. An empty
    /// array gives null, the same as an unreadable answer.
    /// </summary>
    AchievementGpgs[]? ReadAchievements(string json) =>
        NativeAnswer.Read<NativeAchievement?[], AchievementGpgs[]>(json, records =>
            records is [] ? null : [.. records.OfType<NativeAchievement>().Select(record => new AchievementGpgs(record, this))]);

    /// <summary>The player's own score comes alone, all others in an array.</summary>
    IScore[]? ReadScores(string json, string leaderboardID, LeaderboardType type)
    {
        // The text {"score":50} gives an array of one for CurrentPlayer; for Top the same text is
        // not an array, so Read logs a warning and gives null.
        return type == LeaderboardType.CurrentPlayer
            ? NativeAnswer.Read<NativeScore, IScore[]>(json, record => ToScores([record]))
            : NativeAnswer.Read<NativeScore?[], IScore[]>(json, ToScores);

        // The array is built here, inside Read's try, so a timestamp beyond DateTime's range makes
        // the whole answer null instead of throwing on Java's thread.
        IScore[] ToScores(NativeScore?[] records) =>
            [.. records.OfType<NativeScore>().Select(record => new ScoreGpgs(leaderboardID, record, this))];
    }

    /// <summary>
    /// Today gives 0 and Week 1; any other scope counts as AllTime, 2.
    /// </summary>
    static LeaderboardTimeSpan ToTimeSpan(TimeScope timeScope) => timeScope switch
    {
        TimeScope.Today => LeaderboardTimeSpan.Daily,
        TimeScope.Week => LeaderboardTimeSpan.Weekly,
        _ => LeaderboardTimeSpan.AllTime,
    };

    /// <summary>Names the Java class, for the gateway.</summary>
    internal abstract class QxSocialGPGS;
}
