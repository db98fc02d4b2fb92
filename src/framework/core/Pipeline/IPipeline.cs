namespace Modules.Vantix.Pipeline;

/// <summary>A sequence of asynchronous tasks, as its tasks and its owner see it.</summary>
public interface IPipeline
{
    PipelineStatus Status { get; }
    bool IsCompleted { get; }
    bool IsCancellationRequested { get; }
    bool HasFailedTasks { get; }

    void RegisterException(Exception exception);

    /// <summary>Skips the coming tasks, except those that run on cancellation. The running one finishes.</summary>
    void Cancel();
}
