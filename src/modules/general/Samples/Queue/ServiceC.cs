using Modules.Vantix.Ioc;

namespace Modules.General.Samples;

/// <summary>The sample service that starts first, and is made from a template.</summary>
[InitQueueService(-1, typeof(IServiceC))]
public sealed class ServiceC : Component, IServiceC, IInitializableService
{
    public string ObjectName => Name;

    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        CustomDebug.Log("ServiceC::registered");
        onCompleteCallback?.Invoke();
    }
}
