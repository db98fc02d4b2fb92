namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Lets native code call back with an integer.</summary>
public class Int32CallbackWrapper(Action<int>? callback, CallbackWrapperOptions options = CallbackWrapperOptions.Default)
    : Int32CallbackWrapperBase(options)
{
    protected override void OnInvoke(int value) => callback?.Invoke(value);
}
