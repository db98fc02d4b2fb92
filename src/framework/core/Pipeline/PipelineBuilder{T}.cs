/*
 * Gathers tasks through chained calls, then hands them to a pipeline that the caller runs or an
 * executor queues.
 */
namespace Modules.Vantix.Pipeline;

/// <summary>Collects tasks in a queue, which it shares with every pipeline that it builds.</summary>
public class PipelineBuilder<T>(T context)
{
    readonly Queue<IPipelineTask<T>> tasks = [];

    public T Context => context;
    public PipelineExecutor? Executor { get; set; }

    public PipelineBuilder<T> AddTask(IPipelineTask<T> task)
    {
        tasks.Enqueue(task);
        return this;
    }

    public PipelineBuilder<T> SetExecutor(PipelineExecutor? executor)
    {
        Executor = executor;
        return this;
    }

    /// <summary>
    /// The queue is not copied: with three tasks and two builds, the first pipeline to run takes
    /// all three and the second finds none.
    /// </summary>
    public Pipeline<T> Build() => new(context, tasks);

    /// <summary>
    /// An idle executor starts the pipeline within this call, so it may already be running, or even
    /// finished, when it is returned.
    /// </summary>
    public Pipeline<T> BuildAndSubmit()
    {
        var pipeline = Build();
        (Executor ?? PipelineExecutor.Instance).Add(pipeline);
        return pipeline;
    }
}
