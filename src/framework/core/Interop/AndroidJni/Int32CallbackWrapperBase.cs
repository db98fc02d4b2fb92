namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>A Java interface whose one method is called, on any thread, with an integer.</summary>
public abstract class Int32CallbackWrapperBase(string interfaceName = Int32CallbackWrapperBase.DefaultInterface)
    : JavaProxy(interfaceName)
{
    protected const string DefaultInterface = "org.vantix.foundation.callbacks.HostInt32Callback";

    public abstract void onComplete(int value);
}
