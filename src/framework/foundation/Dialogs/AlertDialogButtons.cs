namespace Vantix.NativeDialogs;

/// <summary>The buttons of an alert. The Java side takes these numbers.</summary>
public enum AlertDialogButtons
{
    Ok = 0,
    OkCancal = 1,
    YesNo = 2,
    YesNoCancel = 3,
}
