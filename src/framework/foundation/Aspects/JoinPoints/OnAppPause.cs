using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the application went to the background.</summary>
public interface IOnAppPauseJP : IAopJoinPoint
{
    void OnAppPause();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnAppPauseJPD : JoinPointDefinition<IOnAppPauseJP>
{
    protected override void invokeListener(IOnAppPauseJP receiver, object?[] args) => receiver.OnAppPause();
}

/// <summary>Raises the advice.</summary>
public static class OnAppPauseJPA
{
    public static void OnAppPause(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnAppPauseJP>([]);
}
