using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which a play session starts.</summary>
public interface IOnSeanceStartJP : IAopJoinPoint
{
    void OnSeanceStart();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnSeanceStartJPD : JoinPointDefinition<IOnSeanceStartJP>
{
    protected override void invokeListener(IOnSeanceStartJP receiver, object?[] args) => receiver.OnSeanceStart();
}

/// <summary>Raises the advice.</summary>
public static class OnSeanceStartJPA
{
    public static void OnSeanceStart(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnSeanceStartJP>([]);
}
