/*
 * Queues pipelines and awaits them one by one in a single loop. Add claims the pipeline, enqueues
 * it and starts the loop if it is idle; a running loop picks up the newcomer itself. The queue and
 * IsRunning have no lock, so calls must come from one thread.
 */
namespace Modules.Vantix.Pipeline;

/// <summary>Runs pipelines on the main thread in the order of their arrival, however each one ends.</summary>
public class PipelineExecutor : IPipelineExecutor<PipelineBase>
{
    readonly Queue<PipelineBase> pipelines = [];

    public static PipelineExecutor Instance { get; } = new();

    public bool IsRunning { get; private set; }

    public void Add(PipelineBase pipeline)
    {
        // Claiming before enqueuing keeps a pipeline from standing in two queues, or twice in this
        // one.
        if (!pipeline.TrySetWaitingToRun())
            throw new InvalidOperationException("The pipeline is already added to another pipeline executor");

        pipelines.Enqueue(pipeline);
        Execute();
    }

    public void Execute()
    {
        if (IsRunning || pipelines.Count == 0) return;

        Log.Info("Executor: Started.");
        // Set before the loop starts, because the loop runs synchronously up to its first real
        // wait, and a task that calls Add in that time must not start a second loop.
        IsRunning = true;
        ExecuteInternal();
    }

    async void ExecuteInternal()
    {
        try
        {
            while (pipelines.TryDequeue(out var pipeline)) await pipeline.ExecuteAsync().Settled();
        }
        finally
        {
            // Lowering the flag in the finally block lets a later Add start the loop again,
            // whatever ended this one.
            Log.Info("Executor: Finished.");
            IsRunning = false;
        }
    }
}
