using Modules.General;

namespace Vantix.Presentation;

/// <summary>The resolution that rescaled content was made for.</summary>
public sealed class SizeHelperSettings : AssetSingleton<SizeHelperSettings>
{
    public int baseWidth = 640, baseHeight = 1136;
    public bool isLayoutUpdaterUseScreenDimensions;
}
