namespace Facetra.AndroidStandIn;

/// <summary>The host's network status, whose numbers are the library's too. A change is reported in the next frame.</summary>
[JavaName("com.qxbridge.QxNetworkReachability.QxNetworkReachability")]
sealed class QxNetworkReachability
{
    readonly Action watch;
    JavaProxy? listener;
    int reportedStatus;

    public QxNetworkReachability() => watch = Watch;

    public void QxNetworkReachabilityInit(JavaProxy callback)
    {
        reportedStatus = QxNetworkReachabilityNetworkStatus();
        if (Interlocked.Exchange(ref listener, callback) is null) MainThread.Post(watch);
    }

    public int QxNetworkReachabilityNetworkStatus() => (int)App.InternetReachability;

    void Watch()
    {
        MainThread.Post(watch);

        var status = QxNetworkReachabilityNetworkStatus();
        if (status == reportedStatus) return;

        reportedStatus = status;
        listener.Tell(status);
    }
}
