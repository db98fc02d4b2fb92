namespace Http;

/// <summary>Sends again while the status is 400 or above. Out of attempts, it gives the last response.</summary>
public abstract class BaseRepeater<T>(IHttpOperation<T> operation) : IHttpPolicy<T> where T : IHttpResponse
{
    protected const int GiveUp = -1;

    public virtual async Task<T> SendAsync(CancellationToken cancellationToken)
    {
        Reset();
        while (true)
        {
            var response = await operation.SendAsync(cancellationToken);
            var delay = response.ResponseCode < HttpResponseCode.BadRequest ? GiveUp : GetNextDelayTime();
            if (delay < 0) return response;

            Log.Info($"[{nameof(BaseRepeater<>)}] Retry to perform operation in {delay} milliseconds.");
            await TaskExtensions.Delay(delay, cancellationToken);
        }
    }

    /// <summary>Counts a failure, and gives the milliseconds until the next attempt; negative for none.</summary>
    protected abstract int GetNextDelayTime();

    protected abstract void Reset();
}
