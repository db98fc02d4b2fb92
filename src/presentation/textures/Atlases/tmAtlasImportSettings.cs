namespace Vantix.Presentation;

/// <summary>How an atlas is packed and loaded.</summary>
public sealed class tmAtlasImportSettings
{
    public int border;
    public bool generateMipMaps;
    public TextureFormat format = TextureFormat.RGBA32;
}
