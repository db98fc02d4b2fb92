using Modules.Vantix.Ioc;

namespace Modules.General;

/// <summary>A service of the ordered queue: it starts itself, then calls exactly one of the two callbacks.</summary>
public interface IInitializableService
{
    void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback);
}
