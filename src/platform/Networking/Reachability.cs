namespace Modules.Platform.Networking;

/// <summary>A source of the network status. All sources report their changes to the setter of the newest one.</summary>
public abstract class Reachability
{
    static Action<NetworkStatus>? networkStatusSetter;

    protected Reachability(Action<NetworkStatus> setter) => networkStatusSetter = setter;

    public abstract NetworkStatus GetNetworkStatus();

    protected static void Report(NetworkStatus status) => networkStatusSetter?.Invoke(status);
}
