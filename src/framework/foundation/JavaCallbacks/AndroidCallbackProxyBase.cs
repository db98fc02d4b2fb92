/*
 * Keeps the delegate for the callback proxies and registers the Java interface name with
 * JavaProxy. A derived proxy receives Java's call and passes its values to Invoke, which is
 * protected so that only the proxy itself can set the callback off. The delegate is fixed when the
 * proxy is made.
 */
namespace Vantix.Android;

/// <summary>Holds the callback of a Java interface; one form for each number of values.</summary>
public abstract class AndroidCallbackProxyBase(string javaInterface, AndroidCallbackDelegate? callback)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// With a null callback this does nothing, so a caller with no interest in the answer may pass
    /// null.
    /// </summary>
    protected void Invoke() => callback?.Invoke();
}

public abstract class AndroidCallbackProxyBase<T1>(string javaInterface, AndroidCallbackDelegate<T1>? callback)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// The callback runs before this returns, on the same thread, and what it throws goes on to the
    /// caller.
    /// </summary>
    protected void Invoke(T1 a1) => callback?.Invoke(a1);
}

public abstract class AndroidCallbackProxyBase<T1, T2>(string javaInterface, AndroidCallbackDelegate<T1, T2>? callback)
    : JavaProxy(javaInterface)
{
    protected void Invoke(T1 a1, T2 a2) => callback?.Invoke(a1, a2);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3>(string javaInterface, AndroidCallbackDelegate<T1, T2, T3>? callback)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// The callback is not cleared afterwards, so a second call from Java would run it again.
    /// </summary>
    protected void Invoke(T1 a1, T2 a2, T3 a3) => callback?.Invoke(a1, a2, a3);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3, T4>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
    : JavaProxy(javaInterface)
{
    protected void Invoke(T1 a1, T2 a2, T3 a3, T4 a4) => callback?.Invoke(a1, a2, a3, a4);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3, T4, T5>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// The proxy holds the callback, and with it the objects the callback captured, for as long as
    /// the proxy itself is reachable.
    /// </summary>
    protected void Invoke(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => callback?.Invoke(a1, a2, a3, a4, a5);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
    : JavaProxy(javaInterface)
{
    protected void Invoke(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) => callback?.Invoke(a1, a2, a3, a4, a5, a6);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
    : JavaProxy(javaInterface)
{
    protected void Invoke(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) => callback?.Invoke(a1, a2, a3, a4, a5, a6, a7);
}

public abstract class AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7, T8>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// As in the shorter forms, the values pass through unchanged and in order.
    /// </summary>
    protected void Invoke(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8) =>
        callback?.Invoke(a1, a2, a3, a4, a5, a6, a7, a8);
}
