/*
 * Loads one leaderboard through ISocialGpgs and keeps the result for later reading. LoadScores and
 * LoadLocalUserScore both go through Load, which sets loading, passes on a non-empty answer and
 * otherwise ends in Finish. For Centered and Top there are two requests in a row, the list and
 * then the player's own score, and the callback runs once, when the chain ends.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;

namespace Modules.Platform.PlayGames;

/// <summary>A leaderboard that keeps what it loaded last. The answers are written on Java's thread.</summary>
public sealed class LeaderboardGpgs(LeaderboardType leaderboardType, TimeScope timeScope, ISocialGpgs? socialGpgs)
    : ILeaderboardGpgs
{
    const int DefaultRowCount = -1;

    public LeaderboardGpgs(ISocialGpgs? socialGpgs) : this(LeaderboardType.CurrentPlayer, TimeScope.AllTime, socialGpgs) { }

    public string id { get; set; } = "";
    public string title => "Default";
    public uint maxRange => 25;
    public TimeScope timeScope { get; set; } = timeScope;
    public LeaderboardType LeaderboardType { get; set; } = leaderboardType;
    public bool loading { get; private set; }
    public IScore[] scores { get; private set; } = [];
    public IScore? localUserScore { get; private set; }

    public UserScope userScope { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
    public Range range { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public void SetUserFilter(string[] userIDs) => throw new NotImplementedException();

    /// <summary>A list of other players is followed by the player's own score, and succeeds only with it.</summary>
    public void LoadScores(Action<bool>? callback) => Load(LeaderboardType, "Error: can't load scores!", callback, answer =>
    {
        // Stored before the second request, because its handler looks at scores to decide on
        // success.
        scores = answer;
        if (LeaderboardType == LeaderboardType.CurrentPlayer) Finish(true, callback);
        else LoadLocalUserScore(callback);
    });

    public void LoadLocalUserScore(Action<bool>? callback) =>
        Load(LeaderboardType.CurrentPlayer, "Error: can't load local user scores!", callback, answer =>
        {
            if (scores is not []) localUserScore = answer[0];
            Finish(scores is not [], callback);
        });

    void Load(LeaderboardType type, string noPlatformError, Action<bool>? callback, Action<IScore[]> onScores)
    {
        if (socialGpgs is null)
        {
            CustomDebug.LogError(noPlatformError);
            callback?.Invoke(false);
            return;
        }

        // Set before the request, since the answer may arrive before LoadScores returns, as it
        // does from SocialGpgsDummy. It stays true across both requests, for only Finish clears
        // it.
        loading = true;
        socialGpgs.LoadScores(id, type, timeScope, DefaultRowCount, answer =>
        {
            // Null and an empty array both count as failure, and scores keeps what an earlier load
            // put there.
            if (answer is { Length: > 0 }) onScores(answer);
            else Finish(false, callback);
        });
    }

    void Finish(bool success, Action<bool>? callback)
    {
        loading = false;
        callback?.Invoke(success);
    }
}
