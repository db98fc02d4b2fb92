namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Lets native code call back with a text.</summary>
public class StringCallbackWrapper(Action<string?>? callback, CallbackWrapperOptions options = CallbackWrapperOptions.Default)
    : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(value);
}
