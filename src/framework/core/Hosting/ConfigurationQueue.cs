namespace Modules.Vantix;

/// <summary>Steps that wait for the configuration object that they work on.</summary>
public class ConfigurationQueue<T>
{
    readonly Queue<Func<T, Task>> queue = [];

    public void Add(Func<T, Task> step) => queue.Enqueue(step);

    public void Add(Action<T> action) => queue.Enqueue(config =>
    {
        action(config);
        return Task.CompletedTask;
    });

    /// <summary>Runs the steps one by one, those added meanwhile too. After a failure the rest stay queued.</summary>
    public async Task Process(T config)
    {
        while (queue.TryDequeue(out var step)) await step(config);
    }
}
