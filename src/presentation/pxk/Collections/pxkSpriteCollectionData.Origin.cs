namespace Vantix.Presentation;

// What the maker of a collection notes in it, to know it again and to tell whether it is up to date. Drawing needs none of it.
public sealed partial class pxkSpriteCollectionData
{
    public string spriteCollectionGUID = "", dataGuid = "", assetName = "";
    public int buildKey;

    /// <summary>It was made while the game runs, and has no source to be built from again.</summary>
    public bool Transient;

    /// <summary>It is listed among the resources by its GUID.</summary>
    public bool loadable;

    /// <summary>It is a variant, which is built along with the collection that stands for it.</summary>
    public bool managedSpriteCollection;

    public bool allowMultipleAtlases;

    /// <summary>Each definition's material id is the place of its material in <see cref="materials"/>.</summary>
    public bool materialIdsValid;

    /// <summary>The material of a collection that has only one.</summary>
    public Material? material;

    /// <summary>The atlases that the materials show.</summary>
    public Texture[] textures = [];
}
