namespace Vantix.AopParadigm;

/// <summary>An aspect that is told before and after every advice, whatever its join point.</summary>
public interface IAopJoinPointListener
{
    void OnBeforeProcessAdvice(string joinPointId, object?[] args, bool deferredProcess);
    void OnAfterProcessAdvice(string joinPointId, object?[] args, bool deferredProcess);
}
