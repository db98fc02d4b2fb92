namespace Vantix;

/// <summary>How a share or a save ended. The Java side reports these numbers.</summary>
public enum SharingResult
{
    None = 0,
    Ok = 1,
    Cancelled = 2,
    Failed = 3,
    NotSupported = 100,
    EmptyRequest = 101,
    Unauthorized = 102,
    PermissionDenied = 103,
}
