namespace Vantix;

/// <summary>The answer to a permission request; <c>Unauthorized</c> is a refusal for good.</summary>
public enum NativePermissionStatus
{
    Unauthorized = 0,
    Granted = 1,
    Denied = 2,
}
