namespace Modules.Vantix;

/// <summary>Constants of this build.</summary>
public static class PlatformInfo
{
    public static AndroidTarget AndroidTarget => AndroidTarget.GooglePlay;
}
