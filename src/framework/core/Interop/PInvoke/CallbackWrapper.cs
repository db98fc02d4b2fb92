namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Keeps a callback alive, and findable by an opaque handle, while native code holds that handle.</summary>
public abstract class CallbackWrapper(CallbackWrapperOptions options) : IDisposable
{
    // Not the runtime's handle table: that reuses values, so a late call could reach a newer wrapper.
    static readonly Dictionary<nint, CallbackWrapper> Registered = [];
    static nint lastHandle;

    nint handle;

    public CallbackWrapperOptions Options => options;
    public bool IsTransient => options.HasFlag(CallbackWrapperOptions.Transient);

    /// <summary>The wrapper behind a handle, if it is a <typeparamref name="T"/>. This uses a one-shot wrapper up.</summary>
    public static T? FromIntPtr<T>(nint ptr) where T : CallbackWrapper
    {
        lock (Registered)
        {
            if (Registered.GetValueOrDefault(ptr) is not T wrapper) return null;

            if (wrapper.IsTransient) wrapper.Release();
            return wrapper;
        }
    }

    public nint ToIntPtr()
    {
        lock (Registered)
        {
            if (handle == 0) Registered.Add(handle = ++lastHandle, this);
            return handle;
        }
    }

    public virtual void Dispose() => Release();

    void Release()
    {
        lock (Registered)
        {
            Registered.Remove(handle);
            handle = 0;
        }
    }
}
