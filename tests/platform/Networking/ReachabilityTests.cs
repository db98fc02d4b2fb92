/*
 * Tests three ways of watching the network: a handler, a polling source with a callback, and a
 * legacy poller with a static event. Each test sets the connection on the simulated host, lets
 * time pass and compares the announced changes. The statuses list belongs to one test run, as
 * xUnit creates the class anew for each.
 */
using Modules.Legacy.InternetReachability;
using Modules.Platform.Networking;
using static Facetra.Engine.Reachability;

namespace Modules.Platform.Tests;

public class ReachabilityTests : EngineTest
{
    readonly List<NetworkStatus> statuses = [];

    [EngineFact]
    public void The_handler_follows_the_real_connection_and_raises_once_for_each_change()
    {
        Host.System.Reachability = ViaLocalNetwork;
        ReachabilityHandler.Instance.NetworkReachabilityStatusChanged += statuses.Add;
        Assert.Equal(NetworkStatus.ReachableViaWiFi, ReachabilityHandler.Instance.NetworkStatus);

        // The first connection equals the current one and must raise nothing. Three frames are
        // given to each so that the handler can notice it.
        foreach (var connection in new[] { ViaLocalNetwork, NotReachable, ViaCarrierData })
        {
            Host.System.Reachability = connection;
            Step(3);
        }
        // Assigning the status already held must not raise the event again.
        ReachabilityHandler.Instance.NetworkStatus = NetworkStatus.ReachableViaWwan;

        Assert.Equal([NetworkStatus.NotReachable, NetworkStatus.ReachableViaWwan], statuses);
    }

    [EngineFact]
    public void The_polling_source_reports_a_change_on_the_main_thread()
    {
        // A report from another thread is recorded as the default status instead of the real one,
        // so the wrong thread shows up in the list.
        var source = new ReachabilityEditor(status => statuses.Add(MainThread.IsCurrent ? status : default));

        Host.System.Reachability = ViaCarrierData;
        WaitFor(() => statuses.Count > 0);
        source.StopChecking();

        Assert.Equal([NetworkStatus.ReachableViaWwan], statuses);
    }

    [EngineFact]
    public void The_legacy_poller_announces_at_once_and_then_looks_every_three_seconds()
    {
        List<Facetra.Engine.Reachability> announced = [];
        QxInternetReachabilityManager.OnInternetReachabilityChanged += announced.Add;
        _ = QxInternetReachabilityManager.Instance;

        Host.System.Reachability = ViaLocalNetwork;
        // At 2.9 s the change is still unseen. The next 7 s reach 9.9 s and cover the looks at 3,
        // 6 and 9 s, of which only the first finds something new.
        StepSeconds(2.9f);
        Assert.Equal([NotReachable], announced);

        StepSeconds(7f);
        Assert.Equal([NotReachable, ViaLocalNetwork], announced);
    }
}
