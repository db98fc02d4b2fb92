namespace Modules.General.Abstraction;

/// <summary>A moment at which an advertisement may be shown, and its conditions. It may build on an existing placement.</summary>
public sealed record AdPlacementModel(
    AdModule PlacementModule, string PlacementName, string? ExistedPlacementName,
    string[] AvailabilityParametersKeys, Func<string, bool>? PlacementAvailabilityChecker)
{
    public AdPlacementModel(AdModule module, string name, string[] keys, Func<string, bool>? checker)
        : this(module, name, null, keys, checker) { }
}
