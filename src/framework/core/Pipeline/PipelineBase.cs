/*
 * Keeps the status, flags and exceptions that tasks, owner and executor all look at. Status moves
 * from None, optionally through WaitingToRun, to Running and then to one of three final values,
 * with the steps from Running on left to the derived class.
 */
namespace Modules.Vantix.Pipeline;

/// <summary>The state that every pipeline has.</summary>
public abstract class PipelineBase : IPipeline, IExecutablePipeline
{
    readonly List<Exception> exceptions = [];

    public PipelineStatus Status { get; protected set; }
    public bool IsCancellationRequested { get; private set; }
    public bool HasFailedTasks { get; protected set; }
    public bool IsCompleted => Status is PipelineStatus.Succeeded or PipelineStatus.Failed or PipelineStatus.Canceled;
    /// <summary>
    /// Builds a new snapshot at every read, empty when nothing was registered.
    /// </summary>
    public AggregateException Exceptions => new(exceptions);

    public abstract Task<PipelineStatus> ExecuteAsync();

    /// <summary>
    /// Records the exception only; Status and HasFailedTasks stay as they are.
    /// </summary>
    public void RegisterException(Exception exception) => exceptions.Add(exception);
    /// <summary>
    /// Only raises a flag, which is checked before each task starts and cannot be lowered again.
    /// </summary>
    public void Cancel() => IsCancellationRequested = true;

    /// <summary>
    /// Claims the pipeline for one executor: the first call succeeds, and a later one, or one after
    /// a direct run, returns false.
    /// </summary>
    public bool TrySetWaitingToRun()
    {
        if (Status != PipelineStatus.None) return false;

        Status = PipelineStatus.WaitingToRun;
        return true;
    }
}
