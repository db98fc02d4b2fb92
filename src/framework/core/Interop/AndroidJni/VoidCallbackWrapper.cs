namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>Lets Java call back with no value.</summary>
public class VoidCallbackWrapper(string interfaceName, Action? callback) : VoidCallbackWrapperBase(interfaceName)
{
    public VoidCallbackWrapper(Action? callback) : this(DefaultInterface, callback) { }

    public override void onComplete() => callback?.Invoke();
}
