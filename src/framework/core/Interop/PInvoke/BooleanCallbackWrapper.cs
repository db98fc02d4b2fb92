namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Lets native code call back with a Boolean.</summary>
public class BooleanCallbackWrapper(Action<bool>? callback, CallbackWrapperOptions options = CallbackWrapperOptions.Default)
    : BooleanCallbackWrapperBase(options)
{
    protected override void OnInvoke(bool value) => callback?.Invoke(value);
}
