/*
 * Polls the engine's reachability once a second and tells the owning source when it differs from
 * the poll before. Initialize cancels an earlier loop before starting one with a new token source,
 * so two loops don't go on reporting side by side. StopChecking cancels the token, which also cuts
 * short a wait in progress.
 */
namespace Modules.Platform.Networking;

/// <summary>The polling loop of a <see cref="ReachabilityEditor"/>. It resumes on the main thread after each wait.</summary>
public sealed class ReachabilityEditorHandler
{
    static readonly TimeSpan NetworkReachabilityCheckFrequency = TimeSpan.FromSeconds(1);

    CancellationTokenSource? cancellationTokenSource;

    public void Initialize(ReachabilityEditor reachability)
    {
        StopChecking();
        cancellationTokenSource = new();
        _ = Poll(reachability, cancellationTokenSource.Token);
    }

    public void StopChecking() => cancellationTokenSource?.Cancel();

    static async Task Poll(ReachabilityEditor reachability, CancellationToken cancellation)
    {
        // The starting value is only a baseline and isn't reported; the owner has to ask for it.
        var applicationNetworkReachability = App.InternetReachability;
        while (!cancellation.IsCancellationRequested)
        {
            var current = App.InternetReachability;
            if (current != applicationNetworkReachability) Log.Guard(() => reachability.InternetReachabilityChanged(current));
            applicationNetworkReachability = current;

            // A cancelled wait ends without an exception, and the loop's condition then stops it.
            // The captured context must be named here, since options without it would resume on
            // any thread.
            await Task.Delay(NetworkReachabilityCheckFrequency, GameLoop.Host.Clock, cancellation)
                .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
