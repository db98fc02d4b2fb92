namespace Modules.Vantix;

/// <summary>Runs a host from code that cannot await it: a failure goes to the log.</summary>
public static class AppHostBuilderExtension
{
    public static Task BuildAndRunAsync(this IAppHostBuilder builder) => builder.Build().RunAsync().ApplyExceptionLogger();

    public static Task BuildAndRunAsync(this IAppHostBuilder builder, IAppLifecycleHandler handler) =>
        builder.AddAppLifecycleHandler(handler).BuildAndRunAsync();

    public static async Task ApplyExceptionLogger(this Task task)
    {
        await task.Settled();

        Log.Info($"Thread Id = {Environment.CurrentManagedThreadId}");
        if (task.Exception is { } failure) Log.Exception(failure);
    }
}
