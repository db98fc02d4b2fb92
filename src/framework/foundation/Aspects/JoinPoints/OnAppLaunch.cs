using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the application has launched.</summary>
public interface IOnAppLaunchJP : IAopJoinPoint
{
    void OnAppLaunch();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnAppLaunchJPD : JoinPointDefinition<IOnAppLaunchJP>
{
    protected override void invokeListener(IOnAppLaunchJP receiver, object?[] args) => receiver.OnAppLaunch();
}

/// <summary>Raises the advice.</summary>
public static class OnAppLaunchJPA
{
    public static void OnAppLaunch(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnAppLaunchJP>([]);
}
