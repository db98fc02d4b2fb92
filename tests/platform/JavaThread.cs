namespace Modules.Platform.Tests;

/// <summary>Plays one of Java's threads. It waits for the work, so that tests stay in step.</summary>
static class JavaThread
{
    public static void Run(Action work)
    {
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Assert.True(((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromMinutes(1)), "The other thread is stuck.");
        task.GetAwaiter().GetResult();
    }

    public static void CallBack(this JavaProxy proxy, params object?[] arguments) =>
        Run(() => proxy.Invoke("OnCallback", arguments));
}
