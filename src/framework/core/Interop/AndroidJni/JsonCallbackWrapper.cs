using Newtonsoft.Json;

namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>Lets Java call back with a JSON text, which arrives as a <typeparamref name="T"/>.</summary>
public class JsonCallbackWrapper<T>(Action<T?>? callback)
    : StringCallbackWrapperBase("org.vantix.foundation.callbacks.HostJsonCallback")
{
    public override void onComplete(string? value) => callback?.Invoke(JsonConvert.DeserializeObject<T>(value!));
}
