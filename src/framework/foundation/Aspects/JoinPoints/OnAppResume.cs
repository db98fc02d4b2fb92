using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the application came back.</summary>
public interface IOnAppResumeJP : IAopJoinPoint
{
    void OnAppResume();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnAppResumeJPD : JoinPointDefinition<IOnAppResumeJP>
{
    protected override void invokeListener(IOnAppResumeJP receiver, object?[] args) => receiver.OnAppResume();
}

/// <summary>Raises the advice.</summary>
public static class OnAppResumeJPA
{
    public static void OnAppResume(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnAppResumeJP>([]);
}
