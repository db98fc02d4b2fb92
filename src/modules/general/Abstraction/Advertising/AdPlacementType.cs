/*
 * Gives callers shared strings for placement names, so that the place that registers a placement
 * and the place that asks for it can agree on the spelling. As constants, the values are compiled
 * into the assemblies that use them, which need rebuilding after a change.
 */
namespace Modules.General.Abstraction;

/// <summary>The names of the usual placements.</summary>
public static class AdPlacementType
{
    /// <summary>
    /// The value differs from the constant's name, so nameof would give another key.
    /// </summary>
    public const string InGameStart = "StartGame";
    public const string AfterResult = "AfterResult";
    public const string Inactivity = "Inactivity";
    public const string Background = "Background";
    public const string HelpButton = "HelpButton";
    public const string SkipButton = "SkipButton";
    public const string ArtworkOpen = "ArtworkOpen";
    public const string BundleOpen = "BundleOpen";
    public const string DefaultPlacement = "Default";
    public const string DefaultCrossPromoPlacement = "DefaultCrossPromo";
    public const string GalleryOpen = "GalleryOpen";
    public const string GalleryClose = "GalleryClose";
    public const string SettingsOpen = "SettingsOpen";
    public const string SettingsClose = "SettingsClose";
    public const string BeforeResult = "BeforeResult";
    public const string NineChests = "9ChestInterstitial";
    public const string NextLevelSegment = "NextLevelSegment";
}
