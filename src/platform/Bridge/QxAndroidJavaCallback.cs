namespace Modules.Platform;

/// <summary>Wraps a delegate so that Java can call it: at once on Java's thread, or after a delay on the main thread.</summary>
public static partial class QxAndroidJavaCallback
{
    /// <summary>The delay for a delegate that is safe to run on whichever thread Java calls from.</summary>
    public const float AtOnce = -1f;

    /// <summary>The delay for a delegate that belongs on the main thread.</summary>
    public const float NextUpdate = 0f;

    // One overload for each parameter list of the Java interface, so that no other shape compiles.
    public static JavaProxy ProxyCallback(Action? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, bool>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, int>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, string, bool, bool>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<bool>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, string, string, int>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, string, int>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string, string, int, int>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, bool>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<string[]>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, string, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, int, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, int, string, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, int, int, string>? callback, float time) => Wrap(callback, time);
    public static JavaProxy ProxyCallback(Action<int, int, int, string, string>? callback, float time) => Wrap(callback, time);

    static JavaProxy Wrap(Delegate? callback, float time) =>
        ThreadDispatcher.CheckThreadAttach(() => new BridgeProxyCallback(callback, time));
}
