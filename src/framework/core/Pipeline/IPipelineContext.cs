namespace Modules.Vantix.Pipeline;

/// <summary>Marks the object that the tasks of a pipeline share.</summary>
public interface IPipelineContext;
