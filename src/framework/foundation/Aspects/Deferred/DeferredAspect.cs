namespace Vantix.AopParadigm.DeferredAspects;

/// <summary>The advices that wait for one aspect, oldest first.</summary>
public sealed class DeferredAspect(string aspectId)
{
    public string AspectId => aspectId;
    public List<UnprocessedAdvice> UnprocessedAdvices { get; } = [];
}
