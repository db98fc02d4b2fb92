using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the play session is over.</summary>
public interface IOnSeanceCompleteJP : IAopJoinPoint
{
    void OnSeanceComplete();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnSeanceCompleteJPD : JoinPointDefinition<IOnSeanceCompleteJP>
{
    protected override void invokeListener(IOnSeanceCompleteJP receiver, object?[] args) => receiver.OnSeanceComplete();
}

/// <summary>Raises the advice.</summary>
public static class OnSeanceCompleteJPA
{
    public static void OnSeanceComplete(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnSeanceCompleteJP>([]);
}
