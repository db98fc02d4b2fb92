/*
 * Picks the context that the tasks will share: an empty one, one made by its default constructor,
 * or the caller's own.
 */
namespace Modules.Vantix.Pipeline;

/// <summary>Starts building a pipeline.</summary>
public static class PipelineBuilder
{
    public static PipelineBuilder<IPipelineContext> Create() => new(new NullPipelineContext());
    public static PipelineBuilder<T> Create<T>() where T : new() => new(new T());
    public static PipelineBuilder<T> Create<T>(T context) => new(context);
}
