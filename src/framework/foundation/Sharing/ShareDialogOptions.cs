namespace Vantix;

/// <summary>What a share sheet should leave out, where the platform lets it.</summary>
[Flags]
public enum ShareDialogOptions
{
    None = 0,
    ExcludeLocalServices = 1,
    ExcludeNetworkServices = 2,
    Default = None,
}
