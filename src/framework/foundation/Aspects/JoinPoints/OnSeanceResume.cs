using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the play session goes on.</summary>
public interface IOnSeanceResumeJP : IAopJoinPoint
{
    void OnSeanceResume();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnSeanceResumeJPD : JoinPointDefinition<IOnSeanceResumeJP>
{
    protected override void invokeListener(IOnSeanceResumeJP receiver, object?[] args) => receiver.OnSeanceResume();
}

/// <summary>Raises the advice.</summary>
public static class OnSeanceResumeJPA
{
    public static void OnSeanceResume(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnSeanceResumeJP>([]);
}
