/*
 * Prepares the queued tasks, then takes them off the queue and awaits them one at a time, turning
 * the outcome into a final Status. Whether a task runs, and what becomes of its exception, is
 * decided in PipelineUtilities, which reads the failure and cancellation flags kept by
 * PipelineBase.
 */
namespace Modules.Vantix.Pipeline;

/// <summary>Runs a queue of tasks over one context, emptying that very queue.</summary>
public class Pipeline<T>(T context, Queue<IPipelineTask<T>> tasksQueue) : PipelineBase, IPipeline<T>
{
    /// <summary>
    /// Copies the tasks, so the caller's collection stays whole. An argument typed as a queue picks
    /// the primary constructor instead and is emptied by the run.
    /// </summary>
    public Pipeline(T context, IEnumerable<IPipelineTask<T>> tasks) : this(context, new Queue<IPipelineTask<T>>(tasks)) { }

    public T Context => context;

    public override async Task<PipelineStatus> ExecuteAsync()
    {
        // Both a direct run (None) and one through an executor (WaitingToRun) may start; a second
        // run throws and leaves Status as it was.
        if (Status is not (PipelineStatus.None or PipelineStatus.WaitingToRun))
            throw new InvalidOperationException("The pipeline is already awaiting execution.");

        Status = PipelineStatus.Running;
        try
        {
            await RunTasksAsync();
        }
        catch (Exception error)
        {
            // Exceptions from a task's ExecuteAsync are caught in PipelineUtilities, so what
            // arrives here comes from elsewhere, such as Prepare.
            RegisterException(error); // An executor drops the faulted task, so this is where the cause can be found.
            Status = PipelineStatus.Failed;
            throw;
        }

        // Cancellation outranks failure: a pipeline with a failed task that was also cancelled
        // ends as Canceled.
        if (IsCancellationRequested) return Status = PipelineStatus.Canceled;
        return Status = HasFailedTasks ? PipelineStatus.Failed : PipelineStatus.Succeeded;
    }

    async Task RunTasksAsync()
    {
        foreach (var task in tasksQueue) task.Prepare(this);

        while (tasksQueue.TryDequeue(out var task))
        {
            // Once the pipeline has both failed and been cancelled, a task needs both the
            // OnFailure and the OnCancel flag to run.
            var outcome = await PipelineUtilities.ExecuteTaskAsync<IPipeline<T>, T>(this, task, context);
            // The flag stays set after one failure; a skipped task returns None and does not clear
            // it.
            HasFailedTasks |= outcome == PipelineTaskStatus.Failed;
        }
    }
}
