namespace Vantix.Presentation;

/// <summary>Something that is made from a sprite collection, and can be made again when that has changed.</summary>
public interface ISpriteCollectionForceBuild
{
    bool UsesSpriteCollection(pxkSpriteCollectionData spriteCollection);
    void ForceBuild();
}
