/*
 * Passes the alert to a Java class by name, along with a proxy whose OnResult hands the choice to
 * the caller's delegate.
 */
namespace Vantix.NativeDialogs;

/// <summary>Alerts that the Java side shows. The choice comes later.</summary>
public class AlertDialog_Android : AlertDialog
{
    readonly JavaClass _class = new("org.vantix.foundation.dialogs.AlertDialog");

    public override bool SupportedImpl => true;

    public override void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        _class.Call("show", title, text, (int)buttons, new AlertDialogCallback(callback));

    sealed class AlertDialogCallback(AlertDialogDelegate? callback)
        : JavaProxy("org.vantix.foundation.dialogs.AlertDialogCallback")
    {
        /// <summary>
        /// The cast checks no range: 1 arrives as Ok, which equals Yes.
        /// </summary>
        public void OnResult(int result) => callback?.Invoke((AlertDialogResult)result);
    }
}
