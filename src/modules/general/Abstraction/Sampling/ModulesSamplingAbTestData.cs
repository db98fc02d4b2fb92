/*
 * Holds the sampling settings by module name, with entries for two analytics modules from the
 * start.
 */
namespace Modules.General.Abstraction;

/// <summary>The sampling of each analytics module.</summary>
public class ModulesSamplingAbTestData : IAbTestData
{
    public bool IsSamplingMigrationAllowed { get; set; }

    /// <summary>
    /// Keys match exactly, case included. Setting the property replaces both default entries.
    /// </summary>
    public Dictionary<string, SamplingAbTestData> SamplingTestDataPerModule { get; set; } = new()
    {
        ["Modules.AppsFlyer.AppsFlyerAnalyticsServiceImplementor"] = new(),
        ["Modules.Firebase.FirebaseAnalyticsServiceImplementor"] = new() { SamplingDropPercent = 0, SamplingDropEvents = [] },
    };
}
