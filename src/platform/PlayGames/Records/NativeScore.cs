namespace Modules.Platform.PlayGames;

/// <summary>A score, as the Java library sends it. The members' names are the JSON keys.</summary>
public sealed class NativeScore
{
    public long score;
    public long timestampMillis;
    public string? displayScore;
    public string? playerId;
    public long rank;

    public DateTime Date => DateTime.UnixEpoch.AddMilliseconds(timestampMillis);

    public override string ToString() =>
        $"[NativeScore] score={score}, timestampMillis={timestampMillis}, " +
        $"displayScore={displayScore}, playerId={playerId}, rank={rank}.";
}
