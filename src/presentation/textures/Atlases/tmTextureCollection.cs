namespace Vantix.Presentation;

/// <summary>A collection as it is authored, with the variants that were made of it.</summary>
public sealed class tmTextureCollection : tmTextureCollectionBase
{
    public List<tmTextureCollectionPlatformRef> platforms = [];
}
