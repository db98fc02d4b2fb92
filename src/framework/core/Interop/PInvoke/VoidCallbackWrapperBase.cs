/*
 * Lets a native signal that carries only a handle reach the managed wrapper registered under it,
 * by way of the static Invoke.
 */
namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>The receiving end of a <see cref="VoidCallback"/>.</summary>
public abstract class VoidCallbackWrapperBase(CallbackWrapperOptions options) : CallbackWrapper(options)
{
    static readonly VoidCallback.Function EntryPoint = Invoke; // Must outlive every native call.

    public static void Invoke(nint ptr) => FromIntPtr<VoidCallbackWrapperBase>(ptr)?.OnInvoke();

    public VoidCallback GetCallback() => new(ToIntPtr(), EntryPoint);

    public static implicit operator VoidCallback(VoidCallbackWrapperBase wrapper) =>
        wrapper?.GetCallback() ?? throw new ArgumentNullException(nameof(wrapper));

    /// <summary>
    /// Runs outside the registry lock, so a slow callback holds up no other wrapper.
    /// </summary>
    protected abstract void OnInvoke();
}
