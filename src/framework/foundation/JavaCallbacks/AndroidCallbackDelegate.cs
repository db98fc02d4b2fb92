/*
 * Declares the callback shapes that the callback proxies accept, from no value to eight. The
 * number of type arguments picks the form, and the proxy hands the values over in the order it
 * received them.
 */
namespace Vantix.Android;

/// <summary>Receives the values of a Java callback; one form for each number of them.</summary>
public delegate void AndroidCallbackDelegate();

public delegate void AndroidCallbackDelegate<T1>(T1 a1);

public delegate void AndroidCallbackDelegate<T1, T2>(T1 a1, T2 a2);

public delegate void AndroidCallbackDelegate<T1, T2, T3>(T1 a1, T2 a2, T3 a3);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4>(T1 a1, T2 a2, T3 a3, T4 a4);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6);

public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7>(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7);

/// <summary>
/// The longest form; one more value would need a new delegate, proxy base and proxy together.
/// </summary>
public delegate void AndroidCallbackDelegate<T1, T2, T3, T4, T5, T6, T7, T8>(
    T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7, T8 a8);
