namespace Modules.General.Abstraction;

/// <summary>One offer of a reward.</summary>
public class RewardedVideoPlacementSettings
{
    public RewardedVideoShowingAdsState showAdsState = RewardedVideoShowingAdsState.Rewarded;
    public float reward;
}
