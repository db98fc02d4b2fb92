namespace Vantix.NativeDialogs;

/// <summary>Hears how an alert was closed.</summary>
public delegate void AlertDialogDelegate(AlertDialogResult result);
