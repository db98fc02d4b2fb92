namespace Vantix.NativeDialogs;

/// <summary>The button that closed an alert, if any did.</summary>
public enum AlertDialogResult
{
    None = 0,
    Ok = 1,
    Yes = Ok,
    No = 2,
    Cancel = 3,
}
