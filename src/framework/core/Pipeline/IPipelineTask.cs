namespace Modules.Vantix.Pipeline;

/// <summary>One step of a pipeline. All steps prepare before the first one executes.</summary>
public interface IPipelineTask<in TPipeline, in TContext> where TPipeline : IPipeline
{
    PipelineTaskRunCase RunCase { get; }
    PipelineTaskStatus Status { get; }

    void Prepare(TPipeline pipeline);
    Task<PipelineTaskStatus> ExecuteAsync(TPipeline pipeline, TContext context);
}
