/*
 * Forwards the Boolean from Java to the given delegate on the calling thread; with a null delegate
 * the call does nothing.
 */
namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>Lets Java call back with a Boolean.</summary>
public class BooleanCallbackWrapper(string interfaceName, Action<bool>? callback) : BooleanCallbackWrapperBase(interfaceName)
{
    public BooleanCallbackWrapper(Action<bool>? callback) : this(DefaultInterface, callback) { }

    public override void onComplete(bool value) => callback?.Invoke(value);
}
