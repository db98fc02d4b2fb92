namespace Vantix.Helpers;

/// <summary>What the framework knows of the device.</summary>
public static class DeviceHelper
{
    /// <summary>No platform gives one.</summary>
    public static string? GetDeviceID() => null;
}
