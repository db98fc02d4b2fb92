/*
 * Routes a native Boolean callback to a managed object: GetCallback gives out a handle with a
 * static function, and Invoke finds the object again.
 */
namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>The receiving end of a <see cref="BooleanCallback"/>.</summary>
public abstract class BooleanCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    static readonly BooleanCallback.Function EntryPoint = Invoke; // Must outlive every native call.

    /// <summary>
    /// A transient wrapper is released before OnInvoke runs, so a second call with the same handle
    /// is ignored.
    /// </summary>
    public static void Invoke(nint ptr, bool value) => FromIntPtr<BooleanCallbackWrapperBase>(ptr)?.OnInvoke(value);

    public BooleanCallback GetCallback() => new(ToIntPtr(), EntryPoint);

    public static implicit operator BooleanCallback(BooleanCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    protected abstract void OnInvoke(bool value);
}
