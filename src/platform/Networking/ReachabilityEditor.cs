/*
 * Translates the engine's reachability through a table into the game's network status.
 * Construction stores the setter in the base and then starts the handler's polling loop, which
 * calls back here when the value changes. The loop goes on until StopChecking.
 */
using EngineReachability = Facetra.Engine.Reachability;

namespace Modules.Platform.Networking;

/// <summary>The network status without the Java library, by polling the engine.</summary>
public sealed class ReachabilityEditor : Reachability
{
    /// <summary>
    /// Needs an entry for each engine value that can arrive, because both lookups use the indexer,
    /// which throws KeyNotFoundException for a missing key.
    /// </summary>
    static readonly Dictionary<EngineReachability, NetworkStatus> NetworkStatusByType = new()
    {
        [EngineReachability.NotReachable] = NetworkStatus.NotReachable,
        [EngineReachability.ViaCarrierData] = NetworkStatus.ReachableViaWwan,
        [EngineReachability.ViaLocalNetwork] = NetworkStatus.ReachableViaWiFi,
    };

    readonly ReachabilityEditorHandler handler = new();

    public ReachabilityEditor(Action<NetworkStatus> setter) : base(setter) => handler.Initialize(this);

    public override NetworkStatus GetNetworkStatus() => NetworkStatusByType[App.InternetReachability];

    public void StopChecking() => handler.StopChecking();

    internal void InternetReachabilityChanged(EngineReachability reachability) => Report(NetworkStatusByType[reachability]);
}
