/*
 * Passes the text that Java hands to onComplete on to a delegate, and drops it when the delegate
 * is null.
 */
namespace Modules.Vantix.InteropServices.AndroidJni;

/// <summary>Lets Java call back with a text.</summary>
public class StringCallbackWrapper(string interfaceName, Action<string?>? callback) : StringCallbackWrapperBase(interfaceName)
{
    public StringCallbackWrapper(Action<string?>? callback) : this(DefaultInterface, callback) { }

    public override void onComplete(string? value) => callback?.Invoke(value);
}
