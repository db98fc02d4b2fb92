/*
 * Wraps an operation in a repeater and sets its limits; each setter changes that repeater and
 * returns it, so the calls chain.
 */
namespace Http;

/// <summary>Chains and tunes an <see cref="IncrementalRepeater{T}"/>.</summary>
public static class IncrementalRepeaterExtensions
{
    public static IncrementalRepeater<T> AddIncrementalRepeater<T>(this IHttpOperation<T> operation) where T : IHttpResponse =>
        new(operation);

    public static IncrementalRepeater<T> SetBaseDelay<T>(this IncrementalRepeater<T> repeater, int delay)
        where T : IHttpResponse
    {
        repeater.BaseDelay = delay;
        return repeater;
    }

    /// <summary>
    /// Zero or less means no cap. With a base of 1000 and a cap of 2500, a third wait is 2500, not
    /// 3000.
    /// </summary>
    public static IncrementalRepeater<T> SetMaxDelay<T>(this IncrementalRepeater<T> repeater, int delay)
        where T : IHttpResponse
    {
        repeater.MaxDelay = delay;
        return repeater;
    }

    /// <summary>
    /// Counts sends, the first included: 3 allows two retries.
    /// </summary>
    public static IncrementalRepeater<T> SetMaxAttempts<T>(this IncrementalRepeater<T> repeater, int maxAttempts)
        where T : IHttpResponse
    {
        repeater.MaxAttempts = maxAttempts;
        return repeater;
    }

    public static IncrementalRepeater<T> MakeInfinity<T>(this IncrementalRepeater<T> repeater) where T : IHttpResponse =>
        repeater.SetMaxAttempts(0);
}
