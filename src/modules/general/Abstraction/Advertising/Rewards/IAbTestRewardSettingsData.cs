namespace Modules.General.Abstraction;

/// <summary>Test data that sets the offers of rewarded videos.</summary>
public interface IAbTestRewardSettingsData
{
    List<RvPlacementAbTestData> GetRewardsSettings();
}
