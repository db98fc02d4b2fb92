namespace Vantix;

/// <summary>The answer to a request for the gallery. The Java side reports these numbers.</summary>
public enum GalleryPermissionStatus
{
    Unauthorized = 0,
    Granted = 1,
    Denied = 2,
}
