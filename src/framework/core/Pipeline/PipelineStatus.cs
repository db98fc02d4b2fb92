namespace Modules.Vantix.Pipeline;

/// <summary>Where a pipeline stands.</summary>
public enum PipelineStatus
{
    None = 0,
    WaitingToRun = 1,
    Running = 2,
    Succeeded = 3,
    Failed = 4,
    Canceled = 5,
}
