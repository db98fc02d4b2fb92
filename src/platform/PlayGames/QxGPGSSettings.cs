/*
 * Holds the Play Games switch and identifiers in public fields, and shows them through read-only
 * properties.
 */
using Modules.General.Abstraction.GooglePlayGameServices;
using Modules.Vantix;

namespace Modules.Platform.PlayGames;

/// <summary>The Play Games settings of this build.</summary>
public sealed class QxGPGSSettings : AssetSingleton<QxGPGSSettings>, IGpgsSettings
{
    public bool isGpgsEnabled;
    public string appId = "";
    public string webClientId = "";

    /// <summary>
    /// Setting the field is not enough: for any store but Google Play this stays false.
    /// </summary>
    public bool IsGpgsEnabled => isGpgsEnabled && PlatformInfo.AndroidTarget == AndroidTarget.GooglePlay;
    public string AppId => appId;
    public string WebClientId => webClientId;
}
