/*
 * Copies a NativeScore once, on construction, and sends value and leaderboardID back through
 * ISocialGpgs when reported. The rank, date and text stay as loaded, even after value is changed.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Platform.Social;

namespace Modules.Platform.PlayGames;

/// <summary>A loaded score, which can be changed and reported again.</summary>
public sealed class ScoreGpgs(string leaderboardID, NativeScore record, ISocialGpgs? socialGpgs) : IScore
{
    public string leaderboardID { get; set; } = leaderboardID;
    public long value { get; set; } = record.score;
    public DateTime date { get; } = record.Date;
    public string? formattedValue { get; } = record.displayScore;
    public string? userID { get; } = record.playerId;
    public int rank { get; } = (int)record.rank;

    public void ReportScore(Action<bool>? callback)
    {
        if (socialGpgs is null)
        {
            CustomDebug.LogError("Can't report score!!!");
            callback?.Invoke(false);
            return;
        }

        // In a method leaderboardID means the property, not the constructor's parameter, so a
        // board set later is the one used.
        socialGpgs.ReportScore(value, leaderboardID, callback);
    }
}
