namespace Modules.General.Abstraction;

/// <summary>What a reward costs the player: a video, or nothing.</summary>
public enum RewardedVideoShowingAdsState
{
    None = 0,
    Rewarded = 1,
    FreeReward = 2,
}
