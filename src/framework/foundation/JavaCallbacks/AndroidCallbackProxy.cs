/*
 * Lets C# code receive the result of a Java call as a plain delegate. A proxy is made with a
 * callback and either a given Java interface name or the library's name for that number of values.
 * When Java answers, OnComplete hands the values to Invoke in the base class, which calls the
 * callback if there is one. The forms do not inherit from each other, so a change to one has to be
 * repeated in the rest.
 */
namespace Vantix.Android;

/// <summary>Passes Java's "onComplete" to a callback, on Java's thread; one form for each number of values.</summary>
public class AndroidCallbackProxy(string javaInterface, AndroidCallbackDelegate? callback)
    : AndroidCallbackProxyBase(javaInterface, callback)
{
    /// <summary>
    /// The number given to Taking must equal the number of values OnComplete takes; 0 gives a name
    /// that ends in AndroidCallbackProxy0.
    /// </summary>
    public AndroidCallbackProxy(AndroidCallbackDelegate? callback)
        : this(CallbackInterface.Taking(0), callback) { }

    /// <summary>
    /// Runs on the thread Java calls from, so a callback that needs the main thread has to get
    /// there by itself.
    /// </summary>
    public void OnComplete() => Invoke();
}

/// <summary>
/// With a name of one's own, the Java interface must declare an onComplete with one value.
/// </summary>
public class AndroidCallbackProxy<T1>(string javaInterface, AndroidCallbackDelegate<T1>? callback)
    : AndroidCallbackProxyBase<T1>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1>? callback)
        : this(CallbackInterface.Taking(1), callback) { }

    /// <summary>
    /// T1 is the caller's choice, so it has to suit the type that Java really passes.
    /// </summary>
    public void OnComplete(T1 a1) => Invoke(a1);
}

public class AndroidCallbackProxy<T1, T2>(string javaInterface, AndroidCallbackDelegate<T1, T2>? callback)
    : AndroidCallbackProxyBase<T1, T2>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2>? callback)
        : this(CallbackInterface.Taking(2), callback) { }

    /// <summary>
    /// Values are matched by position alone: if T1 and T2 are the same type, the compiler can't
    /// notice a swap.
    /// </summary>
    public void OnComplete(T1 a1, T2 a2) => Invoke(a1, a2);
}

public class AndroidCallbackProxy<T1, T2, T3>(string javaInterface, AndroidCallbackDelegate<T1, T2, T3>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3>? callback)
        : this(CallbackInterface.Taking(3), callback) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3) => Invoke(a1, a2, a3);
}

public class AndroidCallbackProxy<T1, T2, T3, T4>(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3, T4>(javaInterface, callback)
{
    /// <summary>
    /// Chains to the main constructor, so both ways of making a proxy store the callback in the
    /// same place.
    /// </summary>
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4>? callback)
        : this(CallbackInterface.Taking(4), callback) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4) => Invoke(a1, a2, a3, a4);
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5>(string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3, T4, T5>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5>? callback)
        : this(CallbackInterface.Taking(5), callback) { }

    /// <summary>
    /// A null callback is accepted, and the answer is then dropped in Invoke.
    /// </summary>
    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => Invoke(a1, a2, a3, a4, a5);
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>? callback)
        : this(CallbackInterface.Taking(6), callback) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) => Invoke(a1, a2, a3, a4, a5, a6);
}

public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6, T7>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7>(javaInterface, callback)
{
    /// <summary>
    /// Here 7 selects the interface whose name ends in AndroidCallbackProxy7.
    /// </summary>
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>? callback)
        : this(CallbackInterface.Taking(7), callback) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) => Invoke(a1, a2, a3, a4, a5, a6, a7);
}

/// <summary>
/// The handler proxies stop at seven values, so an eight-value answer can only be taken by this
/// form.
/// </summary>
public class AndroidCallbackProxy<T1, T2, T3, T4, T5, T6, T7, T8>(
    string javaInterface, AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
    : AndroidCallbackProxyBase<T1, T2, T3, T4, T5, T6, T7, T8>(javaInterface, callback)
{
    public AndroidCallbackProxy(AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>? callback)
        : this(CallbackInterface.Taking(8), callback) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8) => Invoke(a1, a2, a3, a4, a5, a6, a7, a8);
}
