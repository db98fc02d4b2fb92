namespace Vantix;

/// <summary>What the player can be asked to allow.</summary>
public enum NativePermission
{
    None = 0,
    Gallery = 1,
    LocalNotifications = 2,
}
