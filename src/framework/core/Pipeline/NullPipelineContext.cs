namespace Modules.Vantix.Pipeline;

/// <summary>The context of tasks that share nothing.</summary>
public sealed class NullPipelineContext : IPipelineContext;
