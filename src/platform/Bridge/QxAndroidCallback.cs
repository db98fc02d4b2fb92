namespace Modules.Platform;

/// <summary>A delegate that Java calls, and the rule for where and when it runs.</summary>
public sealed class QxAndroidCallback
{
    float time;

    public Delegate? ProxyCallback { get; private set; }

    /// <param name="t">Negative for at once on the calling thread; else unscaled seconds until the main thread runs it.</param>
    public void Setup(Delegate? callback, float t) => (ProxyCallback, time) = (callback, t);

    public void DynamicInvoke(object?[] args)
    {
        if (ProxyCallback is not { } callback) return;

        if (time >= 0f)
        {
            var target = QxAndroidJavaCallback.BridgeProxyCallback.dummyObject ?? (object)this;
            Scheduler.Instance.CallMethodWithDelay(target, () => callback.DynamicInvoke(args), time, true);
        }
        else
        {
            callback.DynamicInvoke(args);
        }
    }
}
