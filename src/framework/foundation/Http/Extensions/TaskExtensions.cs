/*
 * Gives the policies their waits and lets callbacks be posted to a synchronization context. Both
 * waits go through one helper that takes its time from the host's clock. Posts use the context
 * current on the calling thread, which must have one.
 */
namespace Http;

/// <summary>Waiting, by the host's clock, and posting back to the caller's thread.</summary>
public static class TaskExtensions
{
    const int ReachabilityCheckMilliseconds = 1000;

    public static SynchronizationContext GetSynchronizationContext()
    {
        const string NoContext = "Current SynchronizationContext is null.";
        if (SynchronizationContext.Current is { } context) return context;

        Log.Error(NoContext);
        throw new NullReferenceException(NoContext);
    }

    /// <summary>
    /// A null action returns before the context is looked up, so it needs none.
    /// </summary>
    public static void PostToMainThread<T1>(Action<T1>? action, T1 arg1)
    {
        if (action is not null) GetSynchronizationContext().Post(_ => action(arg1), null);
    }

    public static void PostToMainThread<T1, T2>(Action<T1, T2>? action, T1 arg1, T2 arg2)
    {
        if (action is not null) GetSynchronizationContext().Post(_ => action(arg1, arg2), null);
    }

    public static async Task WaitForInternetReachableAsync(CancellationToken cancellationToken)
    {
        // Tested before the first wait, so a reachable network costs no delay; a cancellation
        // throws out of the loop.
        while (App.InternetReachability == Reachability.NotReachable)
            await Delay(ReachabilityCheckMilliseconds, cancellationToken);
    }

    /// <summary>A cancellation, or a wait that can't be made, only ends it early.</summary>
    public static async Task DelayWithoutException(int milliseconds, CancellationToken cancellationToken)
    {
        // Below -1 Task.Delay throws while making the task, too early for SuppressThrowing; -1
        // itself waits until cancelled.
        if (milliseconds < Timeout.Infinite) return;

        await Delay(milliseconds, cancellationToken)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
    }

    internal static Task Delay(int milliseconds, CancellationToken cancellationToken) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), GameLoop.Host.Clock, cancellationToken);
}
