/*
 * Keeps a set of names and a version for each store in one shared instance. The static shortcuts
 * read through Settings, which picks the set for the current Android target, so callers need not
 * know the store.
 */
using Modules.Vantix;

namespace Modules.General;

/// <summary>What the application is called in each store.</summary>
public sealed class TargetSettings : AssetSingleton<TargetSettings>
{
    public PlatformSettings iosSettings = new();
    public PlatformSettings androidSettings = new();
    public PlatformSettings amazonSettings = new();
    public PlatformSettings huaweiSettings = new();

    public static string ApplicationIdentifier => Settings.applicationIdentifier;
    public static string ApplicationName => Settings.applicationName;
    public static string ApplicationCompany => Settings.applicationCompany;
    public static string EngineProjectId => Settings.engineProjectId;
    public static string VersionName => Settings.versionName;

    /// <summary>
    /// The target is asked at each read and nothing is kept. A target without an arm here throws,
    /// and so do the shortcuts above; a new store needs both a field and an arm.
    /// </summary>
    public static PlatformSettings Settings => PlatformInfo.AndroidTarget switch
    {
        AndroidTarget.GooglePlay => Instance.androidSettings,
        AndroidTarget.Amazon => Instance.amazonSettings,
        AndroidTarget.Huawei => Instance.huaweiSettings,
        var other => throw new NotImplementedException($"There are no settings for the target {other}."),
    };

    /// <summary>
    /// A new set starts with the running application's identifier, name and version, while company
    /// and project identifier start empty.
    /// </summary>
    public sealed class PlatformSettings
    {
        public string applicationIdentifier = App.Identifier;
        public string applicationName = App.ProductName;
        public string applicationCompany = "";
        public string engineProjectId = "";
        public string versionName = App.Version;
    }
}
