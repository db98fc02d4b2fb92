namespace Modules.Vantix.Pipeline;

/// <summary>Runs pipelines one after another.</summary>
public interface IPipelineExecutor<in T>
{
    bool IsRunning { get; }

    void Add(T pipeline);
}
