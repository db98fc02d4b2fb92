namespace Vantix.Presentation;

/// <summary>A set of textures that share an atlas.</summary>
public abstract class tmTextureCollectionBase : Component
{
    public List<tmTextureDefenition> textureDefenitions = [];
    public string assetGuid = "";
    public string collectionGuid = "";
    public tmAtlasImportSettings importSettings = new();

    /// <summary>Negative leaves the scale to the platform.</summary>
    public float forcedScale = -1f;

    /// <summary>The atlas is a file among the streaming assets, not a resource.</summary>
    public bool useStreamingAssets;

    public tmTextureDefenition? GetTextureDefenitionByID(string? id) => textureDefenitions.Find(found => found.textureGuid == id);

    public tmTextureDefenition? GetTextureDefenitionByName(string? name) =>
        textureDefenitions.Find(found => found.textureName == name);
}
