namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>A Java interface whose one method is called, on any thread, with no value.</summary>
public abstract class VoidCallbackWrapperBase(string interfaceName = VoidCallbackWrapperBase.DefaultInterface)
    : JavaProxy(interfaceName)
{
    protected const string DefaultInterface = "org.vantix.foundation.callbacks.HostVoidCallback";

    public abstract void onComplete();
}
