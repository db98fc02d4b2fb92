using Modules.Platform;

namespace Modules.General;

/// <summary>Tells when the application goes to the background, and when it comes back.</summary>
public static class QxApplicationStateRegister
{
    static readonly Lock eventSubscriberLock = new();
    static bool isInitialized;
    static Action<bool>? onApplicationEnteredBackground;

    /// <summary>True on leaving, which may be raised on Java's thread; false on returning, on the main thread.</summary>
    public static event Action<bool> OnApplicationEnteredBackground
    {
        add
        {
            lock (eventSubscriberLock)
            {
                if (!isInitialized) QxActivity.OnChangeVisibleState += ApplicationChangedState;
                isInitialized = true;
                onApplicationEnteredBackground += value;
            }
        }
        remove
        {
            lock (eventSubscriberLock) onApplicationEnteredBackground -= value;
        }
    }

    static void ApplicationChangedState(bool visible) => onApplicationEnteredBackground?.Invoke(!visible);
}
