/*
 * Wraps an operation so that each send first waits for the network.
 */
namespace Http;

/// <summary>Chains an <see cref="InternetReachabilityWaiter{T}"/>.</summary>
public static class InternetReachabilityWaiterExtensions
{
    public static InternetReachabilityWaiter<T> AddInternetReachabilityWaiter<T>(this IHttpOperation<T> operation) =>
        new(operation);
}
