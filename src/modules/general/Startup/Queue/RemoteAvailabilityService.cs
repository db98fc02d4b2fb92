/*
 * Looks up the A/B test's data in the container and answers the queue once: Failed, after a popup,
 * ends the start-up, and completion lets the next service start.
 */
using Modules.General.Abstraction;
using Modules.Vantix.Ioc;

namespace Modules.General;

/// <summary>Stops the start-up where an A/B test has switched the application off.</summary>
[InitQueueService(3)]
public sealed class RemoteAvailabilityService : IInitializableService
{
    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        // Only an explicit false blocks: a missing test service or missing data lets the
        // application run. The test service must therefore be registered before this one's turn.
        var availability = container.GetService<IAbTestService>()?.GetTestData<RemoteAvailabilityAbTestData>();
        if (availability is { IsApplicationEnabled: false })
        {
            Services.SystemPopupService?.ShowPopupWithoutButtons("Error", "Sorry, this game is unavailable in your country");
            CustomDebug.LogError("Application is not allowed to run");
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        CustomDebug.Log("Application is allowed to run");
        onCompleteCallback?.Invoke();
    }
}
