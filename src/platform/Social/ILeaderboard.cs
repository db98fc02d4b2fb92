namespace Modules.Platform.Social;

/// <summary>A ranking: set what to look at, load, and read the scores.</summary>
public interface ILeaderboard
{
    string id { get; set; }
    string title { get; }
    uint maxRange { get; }
    TimeScope timeScope { get; set; }
    UserScope userScope { get; set; }
    Range range { get; set; }
    bool loading { get; }
    IScore[] scores { get; }
    IScore? localUserScore { get; }

    void SetUserFilter(string[] userIDs);
    void LoadScores(Action<bool>? callback);
}
