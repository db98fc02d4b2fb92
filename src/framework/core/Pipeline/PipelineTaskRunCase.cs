namespace Modules.Vantix.Pipeline;

/// <summary>When a task runs. While nothing has failed or been cancelled, every task does.</summary>
[Flags]
public enum PipelineTaskRunCase
{
    None = 0,
    OnSuccess = 1,
    OnFailure = 2,
    OnCancel = 4,
    Always = OnSuccess | OnFailure | OnCancel,
}
