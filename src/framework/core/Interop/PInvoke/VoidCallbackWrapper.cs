namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Lets native code call back with no value.</summary>
public class VoidCallbackWrapper(Action? callback, CallbackWrapperOptions options = CallbackWrapperOptions.Default)
    : VoidCallbackWrapperBase(options)
{
    protected override void OnInvoke() => callback?.Invoke();
}
