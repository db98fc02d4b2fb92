namespace Modules.Vantix.Pipeline;

/// <summary>A pipeline that can be run, once.</summary>
public interface IExecutablePipeline
{
    Task<PipelineStatus> ExecuteAsync();
}
