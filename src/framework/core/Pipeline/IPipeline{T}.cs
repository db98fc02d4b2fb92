namespace Modules.Vantix.Pipeline;

/// <summary>A pipeline whose tasks share a context.</summary>
public interface IPipeline<out T> : IPipeline
{
    T Context { get; }
}
