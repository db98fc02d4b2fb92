namespace Modules.General.Abstraction;

/// <summary>The kinds of advertisement.</summary>
[Flags]
public enum AdModule
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
}
