/*
 * Hands the integer from Java to the delegate on whichever thread the call arrives, or drops it
 * without a delegate.
 */
namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>Lets Java call back with an integer.</summary>
public class Int32CallbackWrapper(string interfaceName, Action<int>? callback) : Int32CallbackWrapperBase(interfaceName)
{
    public Int32CallbackWrapper(Action<int>? callback) : this(DefaultInterface, callback) { }

    public override void onComplete(int value) => callback?.Invoke(value);
}
