/*
 * Delivers a native text to the managed wrapper that its handle stands for; GetCallback registers
 * the wrapper and Invoke looks it up.
 */
namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>The receiving end of a <see cref="StringCallback"/>.</summary>
public abstract class StringCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    static readonly StringCallback.Function EntryPoint = Invoke; // Must outlive every native call.

    /// <summary>
    /// A handle that belongs to another kind of wrapper gives null here and leaves that wrapper
    /// registered.
    /// </summary>
    public static void Invoke(nint ptr, string? value) => FromIntPtr<StringCallbackWrapperBase>(ptr)?.OnInvoke(value);

    public StringCallback GetCallback() => new(ToIntPtr(), EntryPoint);

    public static implicit operator StringCallback(StringCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    protected abstract void OnInvoke(string? value);
}
