/*
 * Delivers a native integer to the wrapper whose handle came with it, through one static function
 * that serves all wrappers of this kind.
 */
namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>The receiving end of an <see cref="Int32Callback"/>.</summary>
public abstract class Int32CallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    static readonly Int32Callback.Function EntryPoint = Invoke; // Must outlive every native call.

    public static void Invoke(nint ptr, int value) => FromIntPtr<Int32CallbackWrapperBase>(ptr)?.OnInvoke(value);

    /// <summary>
    /// Registers the wrapper if it has no handle; until release, further calls give the same
    /// handle.
    /// </summary>
    public Int32Callback GetCallback() => new(ToIntPtr(), EntryPoint);

    public static implicit operator Int32Callback(Int32CallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    protected abstract void OnInvoke(int value);
}
