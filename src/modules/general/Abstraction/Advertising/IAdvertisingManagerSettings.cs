namespace Modules.General.Abstraction;

/// <summary>Which services advertise, where, and on which conditions.</summary>
public interface IAdvertisingManagerSettings
{
    IReadOnlyList<IAdvertisingService> AdServices { get; }
    IReadOnlyList<AdAvailabilityParameter> AvailabilityParameters { get; }
    IReadOnlyList<AdPlacementModel> Placements { get; }
    IAdvertisingAbTestData AbTestData { get; }
}
