/*
 * Declares the handler shapes for the handler proxies, from no value to seven. The proxy comes
 * first, so a handler can read its attachment and needs no closure to carry state.
 */
namespace Vantix.Android;

/// <summary>
/// Receives a proxy, for its attachment, and the values of its Java callback; one form for each number of them.
/// </summary>
public delegate void AndroidHandlerDelegate<TAttachment>(AndroidHandlerProxy<TAttachment> proxy);

/// <summary>
/// TAttachment comes before the value types, so this one-value form has two type arguments.
/// </summary>
public delegate void AndroidHandlerDelegate<TAttachment, T1>(AndroidHandlerProxy<TAttachment, T1> proxy, T1 a1);

public delegate void AndroidHandlerDelegate<TAttachment, T1, T2>(AndroidHandlerProxy<TAttachment, T1, T2> proxy, T1 a1, T2 a2);

public delegate void AndroidHandlerDelegate<TAttachment, T1, T2, T3>(
    AndroidHandlerProxy<TAttachment, T1, T2, T3> proxy, T1 a1, T2 a2, T3 a3);

/// <summary>
/// The proxy parameter repeats the delegate's own type arguments, which keeps the attachment typed,
/// with no cast in the handler.
/// </summary>
public delegate void AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4>(
    AndroidHandlerProxy<TAttachment, T1, T2, T3, T4> proxy, T1 a1, T2 a2, T3 a3, T4 a4);

public delegate void AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5>(
    AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5> proxy, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5);

public delegate void AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6>(
    AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5, T6> proxy, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6);

/// <summary>
/// The longest form, matching the longest handler proxy.
/// </summary>
public delegate void AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6, T7>(
    AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5, T6, T7> proxy, T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7);
