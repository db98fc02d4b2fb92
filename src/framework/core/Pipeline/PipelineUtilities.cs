namespace Modules.Vantix.Pipeline;

/// <summary>The step that a pipeline takes for each task.</summary>
public static class PipelineUtilities
{
    /// <summary>Runs the task unless its run case excuses it. Its failure is logged and registered, not thrown.</summary>
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline, IPipelineTask<TPipeline, TContext> task, TContext context) where TPipeline : IPipeline
    {
        var runCase = task.RunCase;
        if (pipeline.HasFailedTasks && !runCase.HasFlag(PipelineTaskRunCase.OnFailure)) return PipelineTaskStatus.None;
        if (pipeline.IsCancellationRequested && !runCase.HasFlag(PipelineTaskRunCase.OnCancel)) return PipelineTaskStatus.None;

        try
        {
            return await task.ExecuteAsync(pipeline, context);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            pipeline.RegisterException(error);
            return PipelineTaskStatus.Failed;
        }
    }
}
