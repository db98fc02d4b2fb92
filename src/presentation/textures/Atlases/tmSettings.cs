using Modules.General;

namespace Vantix.Presentation;

/// <summary>The switches of atlases and batching, and the choice of the platform.</summary>
public sealed class tmSettings : AssetSingleton<tmSettings>
{
    public const string ResourceFolder = "tmResources/";
    public const string LinkPrefix = "tm";

    const string Hd = "Android HD";
    const string FullHd = "Android FullHD";
    const string QuadHd = "Android QuadHD";
    const int FullHdFromHeight = 1000;
    const int QuadHdFromHeight = 1400;

    public List<tmPlatform> texturePlatforms = [new(Hd, "@hd", 1.5f), new(FullHd, "@fhd", 2.25f), new(QuadHd, "@qhd", 3f)];
    public tmPlatform? currentPlatform;
    public tmPlatform? lightmapPlatform;

    // For the tools that make atlases.
    public tmPlatform? targetPlatform;
    public tmPlatform? defaultPlatform;
    public bool autoRebuild;

    /// <summary>Move the meshes' texture coordinates into the atlas. Off, they must be there already.</summary>
    public bool rebuildMesh;

    public bool batching;
    public bool isImmediateTextureLoadEnabled;
    public bool isAtlasesPreloadEnabled;
    public bool isAtlasesUnloadEnabled = true;

    /// <summary>It can't be switched off.</summary>
    public bool ForceStaticGeometry { get => true; set { } }

    public tmPlatform? CurrentPlatform => Choose(ref currentPlatform, FullHd, "texture");

    public tmPlatform? LightmapPlatform => Choose(ref lightmapPlatform, NameForScreen, "lightmap");

    static string NameForScreen => Display.Height switch { < FullHdFromHeight => Hd, < QuadHdFromHeight => FullHd, _ => QuadHd };

    public tmPlatform? GetPlatformWithName(string name) => texturePlatforms.Find(platform => platform.name == name);

    tmPlatform? Choose(ref tmPlatform? chosen, string name, string purpose)
    {
        if (!string.IsNullOrEmpty(chosen?.name)) return chosen;

        CustomDebug.Log($"{purpose} platform : {name}");
        return chosen = GetPlatformWithName(name);
    }
}
