namespace Vantix.AopParadigm.DeferredAspects;

/// <summary>An advice that waits for its delivery.</summary>
public sealed record UnprocessedAdvice(string JoinPointId, object?[] Args);
