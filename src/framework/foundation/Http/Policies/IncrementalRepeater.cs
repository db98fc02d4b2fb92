namespace Http;

/// <summary>Retries after a delay that grows with each attempt. A limit of zero or less is no limit.</summary>
public class IncrementalRepeater<T>(IHttpOperation<T> operation) : BaseRepeater<T>(operation) where T : IHttpResponse
{
    int attempt;

    /// <summary>The n-th retry waits n times this many milliseconds.</summary>
    public int BaseDelay { get; set; } = 1000;

    public int MaxDelay { get; set; }
    public int MaxAttempts { get; set; } = 3;

    protected override int GetNextDelayTime()
    {
        attempt++;
        if (MaxAttempts > 0 && attempt >= MaxAttempts) return GiveUp;

        return (int)Math.Min((long)BaseDelay * attempt, MaxDelay > 0 ? MaxDelay : int.MaxValue);
    }

    protected override void Reset() => attempt = 0;
}
