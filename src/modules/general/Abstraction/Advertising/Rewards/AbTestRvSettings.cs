using static Modules.General.Abstraction.RewardedVideoShowingAdsState;

namespace Modules.General.Abstraction;

/// <summary>The offers of a placement: the main sequence once, then the loop for ever.</summary>
public class AbTestRvSettings
{
    public RewardedVideoShowingAdsState[] RewardedMain { get; set; } = [None, FreeReward, None, Rewarded];
    public RewardedVideoShowingAdsState[] RewardedLoop { get; set; } = [Rewarded, None];
    public float RewardValue { get; set; } = 50f;
}
