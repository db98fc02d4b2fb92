using Vantix.AopParadigm;

namespace Vantix.Impl.AopParadigm.JoinPoints.Foundation;

/// <summary>The join point at which the application quits.</summary>
public interface IOnAppQuitJP : IAopJoinPoint
{
    void OnAppQuit();
}

/// <summary>Delivers the advice.</summary>
public sealed class OnAppQuitJPD : JoinPointDefinition<IOnAppQuitJP>
{
    protected override void invokeListener(IOnAppQuitJP receiver, object?[] args) => receiver.OnAppQuit();
}

/// <summary>Raises the advice.</summary>
public static class OnAppQuitJPA
{
    public static void OnAppQuit(this JoinPointsFoundationAdvicesScope scope) =>
        AOP.ProcessAdvice<IOnAppQuitJP>([]);
}
