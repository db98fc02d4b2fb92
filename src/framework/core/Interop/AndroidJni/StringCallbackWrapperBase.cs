namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>A Java interface whose one method is called, on any thread, with a text.</summary>
public abstract class StringCallbackWrapperBase(string interfaceName = StringCallbackWrapperBase.DefaultInterface)
    : JavaProxy(interfaceName)
{
    protected const string DefaultInterface = "org.vantix.foundation.callbacks.HostStringCallback";

    public abstract void onComplete(string? value);
}
