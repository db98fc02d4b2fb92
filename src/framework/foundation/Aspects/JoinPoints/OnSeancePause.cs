using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the play session is interrupted.</summary>
public interface IOnSeancePauseJP : IAopJoinPoint
{
    void OnSeancePause();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnSeancePauseJPD : JoinPointDefinition<IOnSeancePauseJP>
{
    protected override void invokeListener(IOnSeancePauseJP receiver, object?[] args) => receiver.OnSeancePause();
}

/// <summary>Raises the advice.</summary>
public static class OnSeancePauseJPA
{
    public static void OnSeancePause(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnSeancePauseJP>([]);
}
