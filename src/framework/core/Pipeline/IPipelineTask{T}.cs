namespace Modules.Vantix.Pipeline;

/// <summary>A step of a pipeline over a <typeparamref name="T"/>.</summary>
public interface IPipelineTask<in T> : IPipelineTask<IPipeline<T>, T>;
