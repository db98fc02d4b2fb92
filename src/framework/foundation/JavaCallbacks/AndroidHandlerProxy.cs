/*
 * Receives a Java answer and gives it to a handler together with state chosen when the request was
 * made. OnComplete passes the proxy itself as the first argument, and the handler reads Attachment
 * from it. One static handler can therefore serve many requests, each with its own proxy. These
 * types derive straight from JavaProxy and do the null check themselves, and each form repeats the
 * same pattern.
 */
namespace Vantix.Android;

/// <summary>Passes Java's "onComplete" to a handler, with an attachment; one form for each number of values.</summary>
public class AndroidHandlerProxy<TAttachment>(
    string javaInterface, AndroidHandlerDelegate<TAttachment>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// A public field that can be written: a handler may replace it, and a later call on the same
    /// proxy sees the new value.
    /// </summary>
    public TAttachment Attachment = attachment;

    /// <summary>
    /// Uses the same Java interfaces as the callback proxies, since the attachment stays on the C#
    /// side and is not counted as a value.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(0), handler, attachment) { }

    /// <summary>
    /// A null handler makes this do nothing.
    /// </summary>
    public void OnComplete() => handler?.Invoke(this);
}

public class AndroidHandlerProxy<TAttachment, T1>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    /// <summary>
    /// One value but two type arguments: Taking counts the values only, so the number is 1.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(1), handler, attachment) { }

    /// <summary>
    /// The handler runs on the calling thread, before this returns.
    /// </summary>
    public void OnComplete(T1 a1) => handler?.Invoke(this, a1);
}

public class AndroidHandlerProxy<TAttachment, T1, T2>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    /// <summary>
    /// For a Java interface outside the library, use the main constructor and give its name.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(2), handler, attachment) { }

    public void OnComplete(T1 a1, T2 a2) => handler?.Invoke(this, a1, a2);
}

public class AndroidHandlerProxy<TAttachment, T1, T2, T3>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2, T3>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2, T3>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(3), handler, attachment) { }

    /// <summary>
    /// The proxy is added in front, and Java's three values keep their order behind it.
    /// </summary>
    public void OnComplete(T1 a1, T2 a2, T3 a3) => handler?.Invoke(this, a1, a2, a3);
}

public class AndroidHandlerProxy<TAttachment, T1, T2, T3, T4>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    /// <summary>
    /// The attachment lives as long as the proxy does; it is not released once the handler has run.
    /// </summary>
    public TAttachment Attachment = attachment;

    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(4), handler, attachment) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4) => handler?.Invoke(this, a1, a2, a3, a4);
}

public class AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(5), handler, attachment) { }

    /// <summary>
    /// Nothing is caught here, so an exception from the handler goes back to the caller.
    /// </summary>
    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5) => handler?.Invoke(this, a1, a2, a3, a4, a5);
}

public class AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5, T6>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    /// <summary>
    /// The handler's TAttachment must be the attachment's type, which the compiler checks here.
    /// </summary>
    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(6), handler, attachment) { }

    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6) => handler?.Invoke(this, a1, a2, a3, a4, a5, a6);
}

public class AndroidHandlerProxy<TAttachment, T1, T2, T3, T4, T5, T6, T7>(
    string javaInterface, AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6, T7>? handler, TAttachment attachment)
    : JavaProxy(javaInterface)
{
    public TAttachment Attachment = attachment;

    public AndroidHandlerProxy(AndroidHandlerDelegate<TAttachment, T1, T2, T3, T4, T5, T6, T7>? handler, TAttachment attachment)
        : this(CallbackInterface.Taking(7), handler, attachment) { }

    /// <summary>
    /// Seven values and the proxy make eight arguments for the handler.
    /// </summary>
    public void OnComplete(T1 a1, T2 a2, T3 a3, T4 a4, T5 a5, T6 a6, T7 a7) => handler?.Invoke(this, a1, a2, a3, a4, a5, a6, a7);
}
