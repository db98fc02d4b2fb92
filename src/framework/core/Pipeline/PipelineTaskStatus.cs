namespace Modules.Vantix.Pipeline;

/// <summary>How a task ended; <see cref="None"/> when it did not run.</summary>
public enum PipelineTaskStatus
{
    None = 0,
    Succeeded = 1,
    Failed = 2,
    Canceled = 3,
}
