/*
 * Chooses the density whose variants a collection should use, and hands those variants out by
 * GUID. CurrentPlatform takes the platform from the settings or from the display; LoadVariant
 * looks that name up in one array, takes the GUID at the same index of the other, and calls the
 * loader stored under it in allResourceEntries. Loaders have to be registered there before a
 * variant is asked for, or the result is null.
 */
using Modules.General;

namespace Vantix.Presentation;

/// <summary>The toolkit's settings, and its choice among the variants of a collection.</summary>
public sealed class pxkSystem : Asset
{
    const string AssetPath = "pxk/pxkSystem";
    const string NormalPlatform = "2x";
    const string RetinaPlatform = "4x";
    const float RetinaAboveDpi = 239.999f;
    const int RetinaAbovePixels = 1000;

    static pxkSystem? instance;

    public static pxkSystem inst => instance = inst_NoCreate ?? new();
    public static pxkSystem? inst_NoCreate => instance.IsAlive() ? instance : instance = Resources.Load<pxkSystem>(AssetPath);

    /// <summary>
    /// Worked out on the first read and then kept, so later changes to usePlatform or
    /// autoDetectPlatform don't reach it.
    /// </summary>
    public static string CurrentPlatform =>
        field ??= inst_NoCreate is { autoDetectPlatform: false } system ? system.usePlatform : DetectPlatform();

    public static bool IsRetina => CurrentPlatform == RetinaPlatform;

    public string usePlatform { get; set; } = NormalPlatform;
    public bool autoDetectPlatform { get; set; } = true;
    public List<pxkAssetPlatform> assetPlatforms { get; } = [new("1x", 1f), new(NormalPlatform, 2f), new(RetinaPlatform, 4f)];

    /// <summary>How to get each variant, by its GUID.</summary>
    public Dictionary<string, Func<Component?>> allResourceEntries { get; } = [];

    public static pxkAssetPlatform? GetAssetPlatform(string name) => inst.assetPlatforms.Find(platform => platform.name == name);

    public static T? LoadResourceByGUID<T>(string guid) where T : Component =>
        inst.allResourceEntries.GetValueOrDefault(guid)?.Invoke() as T;

    /// <summary>The variant that is paired with the current platform, else the first.</summary>
    internal static T? LoadVariant<T>(string[] platforms, string[] guids) where T : Component
    {
        // An unlisted platform gives index -1, for which ElementAtOrDefault returns null, so the
        // fallback below takes over.
        var guid = guids.ElementAtOrDefault(Array.IndexOf(platforms, CurrentPlatform));
        if (string.IsNullOrEmpty(guid))
        {
            CustomDebug.LogWarning("failed to find platform by guid!");
            guid = guids.FirstOrDefault("");
        }
        return LoadResourceByGUID<T>(guid);
    }

    /// <summary>
    /// The display must be both dense and large: 400 dpi gives 4x at 1080 x 1920, but 2x at 750 x
    /// 1334.
    /// </summary>
    static string DetectPlatform() =>
        Display.Dpi > RetinaAboveDpi && Math.Min(Display.Width, Display.Height) > RetinaAbovePixels
            ? RetinaPlatform
            : NormalPlatform;
}
