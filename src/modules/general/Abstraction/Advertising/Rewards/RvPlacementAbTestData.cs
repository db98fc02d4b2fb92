namespace Modules.General.Abstraction;

/// <summary>The offers of one placement.</summary>
public sealed record RvPlacementAbTestData(string PlacementName, AbTestRvSettings RvSettings);
