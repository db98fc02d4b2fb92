/*
 * Callers set the board, the value and then report; date, rank, player and formatted text are
 * read-only.
 */
namespace Modules.Platform.Social;

/// <summary>One player's entry in a leaderboard.</summary>
public interface IScore
{
    string leaderboardID { get; set; }
    long value { get; set; }
    DateTime date { get; }
    string? formattedValue { get; }
    string? userID { get; }
    int rank { get; }

    void ReportScore(Action<bool>? callback);
}
