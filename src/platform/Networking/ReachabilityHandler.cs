namespace Modules.Platform.Networking;

/// <summary>The current network status. Ask for the instance on the main thread first.</summary>
public sealed class ReachabilityHandler
{
    NetworkStatus networkStatus;

    ReachabilityHandler() => networkStatus = new ReachabilityAndroid(status => NetworkStatus = status).GetNetworkStatus();

    /// <summary>Raised on Java's thread, once for each real change.</summary>
    public event Action<NetworkStatus>? NetworkReachabilityStatusChanged;

    public static ReachabilityHandler Instance => field ??= new();

    public NetworkStatus NetworkStatus
    {
        get => networkStatus;
        set
        {
            if (Interlocked.Exchange(ref networkStatus, value) != value) NetworkReachabilityStatusChanged?.Invoke(value);
        }
    }
}
