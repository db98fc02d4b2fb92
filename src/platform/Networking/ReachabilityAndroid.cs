/*
 * Asks a Java class for the network status and passes its change callbacks on to the shared
 * setter. The base constructor stores that setter first, then the class name is registered, and
 * only then does Java get the callback. A report that comes during the init call therefore finds
 * its setter in place.
 */
using static Modules.Platform.QxAndroidJavaCallback;
using Gateway = Modules.Platform.QxAndroidJavaSingletone<Modules.Platform.Networking.ReachabilityAndroid>;

namespace Modules.Platform.Networking;

/// <summary>The network status from the Java library. Changes arrive on Java's thread.</summary>
public sealed class ReachabilityAndroid : Reachability
{
    const string ClassName = "QxNetworkReachability";
    const string MethodInit = "QxNetworkReachabilityInit";
    const string MethodGetNetworkStatus = "QxNetworkReachabilityNetworkStatus";

    public ReachabilityAndroid(Action<NetworkStatus> setter) : base(setter)
    {
        Gateway.RegisterClassName(ClassName);
        Gateway.CallStatic(MethodInit, ProxyCallback((int status) => Report((NetworkStatus)status), AtOnce));
    }

    /// <summary>
    /// The cast checks nothing: a number outside 0 to 2 would come back as a NetworkStatus without
    /// a name.
    /// </summary>
    public override NetworkStatus GetNetworkStatus() => (NetworkStatus)Gateway.CallStatic<int>(MethodGetNetworkStatus);
}
