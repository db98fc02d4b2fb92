namespace Modules.Vantix.Pipeline;

/// <summary>The step that a pipeline takes for each task.</summary>
public static class PipelineUtilities
{
    /// <summary>Runs the task unless its run case excuses it. Its failure is logged and registered, not thrown.</summary>
    public static async Task<PipelineTaskStatus> ExecuteTaskAsync<TPipeline, TContext>(
        TPipeline pipeline, IPipelineTask<TPipeline, TContext> task, TContext context) where TPipeline : IPipeline
    {
        if (pipeline.HasFailedTasks && !task.RunCase.HasFlag(PipelineTaskRunCase.OnFailure)) return PipelineTaskStatus.None;
        if (pipeline.IsCancellationRequested && !task.RunCase.HasFlag(PipelineTaskRunCase.OnCancel)) return PipelineTaskStatus.None;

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
