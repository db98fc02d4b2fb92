/*
 * Gives callers static methods that pass through one shared implementation, created on first use
 * and then kept. The overload without a title passes null for it, and a derived class does the
 * real work in ShowImpl and reports the chosen button to the callback.
 */
namespace Vantix.NativeDialogs;

/// <summary>The system's message box.</summary>
public abstract class AlertDialog
{
    public static AlertDialog Instance => field ??= NativeFacade.Create<AlertDialog_Android>();
    public static bool Supported => Instance.SupportedImpl;

    public abstract bool SupportedImpl { get; }

    public static void Show(string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        Show(title: null, text, buttons, callback);

    public static void Show(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        Instance.ShowImpl(title, text, buttons, callback);

    public abstract void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback);
}
