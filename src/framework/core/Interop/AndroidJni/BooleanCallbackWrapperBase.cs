namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>A Java interface whose one method is called, on any thread, with a Boolean.</summary>
public abstract class BooleanCallbackWrapperBase(string interfaceName = BooleanCallbackWrapperBase.DefaultInterface)
    : JavaProxy(interfaceName)
{
    protected const string DefaultInterface = "org.vantix.foundation.callbacks.HostBooleanCallback";

    public abstract void onComplete(bool value);
}
