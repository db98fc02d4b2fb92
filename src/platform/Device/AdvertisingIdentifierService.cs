/*
 * Gets the advertising identifier and caches it for later calls. A cached value is answered at
 * once; otherwise Java is asked, and if it declines the request, the store's own source is asked
 * instead. Both ways end in Deliver, which fills the cache and then calls back.
 */
using Modules.General.Abstraction;
using Modules.General.HelperClasses;
using Modules.Vantix;
using Modules.Vantix.Ioc;
using static Modules.Platform.QxAndroidJavaCallback;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.Utilities>;

namespace Modules.Platform;

/// <summary>Asks the system for the advertising identifier, or else the store, and keeps the answer.</summary>
[InitQueueService(-20000, typeof(IAdvertisingIdentifier))]
public sealed class AdvertisingIdentifierService : IAdvertisingIdentifier, IInitializableService
{
    const string MethodRequest = "UtilitiesRequestAdvertisingId";
    const string MethodGetAmazonId = "UtilitiesGetAmazonAdvertisingId";

    /// <summary>
    /// Volatile, because Deliver may write it on Java's thread while another thread reads it.
    /// </summary>
    volatile string advertisingIdentifier = "";

    /// <summary>The load hook. There is nothing to prepare.</summary>
    public static void Initialize() { }

    /// <summary>Starts the request, but does not hold the start-up for its answer.</summary>
    public void InitializeService(
        IServiceContainer container, Action? onCompleteCallback,
        Action<IInitializableService, InitializationStatus>? onErrorCallback)
    {
        // Without a callback the request only fills the cache.
        GetAdvertisingIdentifier(null);
        onCompleteCallback?.Invoke();
    }

    /// <summary>
    /// The callback may run before this returns, or later on Java's thread. Calls made before the
    /// first answer each send their own request.
    /// </summary>
    public void GetAdvertisingIdentifier(Action<string>? callback, bool shouldResetCachedId = false)
    {
        if (shouldResetCachedId) advertisingIdentifier = "";

        if (!string.IsNullOrEmpty(advertisingIdentifier))
            callback?.Invoke(advertisingIdentifier);
        else if (!Gateway.CallStatic<bool>(MethodRequest, ProxyCallback(Deliver, AtOnce)))
            Deliver(AskStore(PlatformInfo.AndroidTarget));

        // The cache is filled first, so a callback that asks again is served from it.
        void Deliver(string identifier)
        {
            advertisingIdentifier = identifier;
            callback?.Invoke(identifier);
        }
    }

    /// <summary>
    /// The request is sent once; only the look at its answer repeats, with no time limit.
    /// </summary>
    public Task<string> GetAdvertisingIdentifierAsync(int delay, bool shouldResetCachedId = false) =>
        Polling.ForAnswer(answer => GetAdvertisingIdentifier(answer, shouldResetCachedId), delay);

    /// <summary>
    /// The fallback after the switch covers each arm: another store, a missing Huawei service or a
    /// null answer.
    /// </summary>
    internal static string AskStore(AndroidTarget store) => store switch
    {
        AndroidTarget.Amazon => Gateway.CallStatic<string>(MethodGetAmazonId),
        AndroidTarget.Huawei => Services.GetService<IHuaweiServices>()?.GetAdvertisingIdentifier(),
        _ => null,
    } ?? DeviceInfo.DefaultAdvertisingId;
}
