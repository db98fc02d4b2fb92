namespace Vantix.NativeDialogs;

/// <summary>Alerts on a platform that has none: each is closed at once, by no button.</summary>
public class AlertDialog_Dummy : AlertDialog
{
    public override bool SupportedImpl => false;

    public override void ShowImpl(string? title, string text, AlertDialogButtons buttons, AlertDialogDelegate? callback) =>
        callback?.Invoke(AlertDialogResult.None);
}
