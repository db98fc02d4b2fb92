using Newtonsoft.Json;

namespace Modules.Vantix.InteropServices.PInvoke;

/// <summary>Lets native code call back with a JSON text, which arrives as a <typeparamref name="T"/>.</summary>
public class JsonCallbackWrapper<T>(Action<T?>? callback, CallbackWrapperOptions options = CallbackWrapperOptions.Default)
    : StringCallbackWrapperBase(options)
{
    protected override void OnInvoke(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
