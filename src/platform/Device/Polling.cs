namespace Modules.Platform;

/// <summary>Turns a request that answers through a callback, on any thread, into a task.</summary>
static class Polling
{
    public static async Task<string> ForAnswer(Action<Action<string>> request, int delay)
    {
        var answer = new TaskCompletionSource<string>();
        request(value => answer.TrySetResult(value));
        while (!answer.Task.IsCompleted) await Task.Delay(TimeSpan.FromMilliseconds(delay), GameLoop.Host.Clock);
        return await answer.Task;
    }
}
