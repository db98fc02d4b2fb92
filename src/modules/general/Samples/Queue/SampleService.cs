using Modules.Vantix.Ioc;

namespace Modules.General.Samples;

/// <summary>A plain service that notes each step of its life in the debug log.</summary>
public abstract class SampleService : IInitializableService
{
    protected SampleService() => CustomDebug.Log($"{GetType().Name}::ctor");

    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        CustomDebug.Log($"{GetType().Name}:: register");
        onCompleteCallback?.Invoke();
    }

    public void Test() => CustomDebug.Log($"{GetType().Name}::Test");
}
