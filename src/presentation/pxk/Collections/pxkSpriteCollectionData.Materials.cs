/*
 * Makes and frees the materials and textures that a collection draws with. Init either shares the
 * given materials or copies them, with textures decoded from assets or loaded from paths, and then
 * hands each sprite definition its material. It is reached through the collection's inst property.
 * ResetPlatformData undoes all this, and also runs when the collection is destroyed.
 */
using Modules.General;

namespace Vantix.Presentation;

public sealed partial class pxkSpriteCollectionData
{
    public const string internalResourcePrefix = "pxkInternal$.";

    public Material[] materials = [];

    /// <summary>Draw with copies of the materials, which get the textures that are made at run time.</summary>
    public bool needMaterialInstance;

    public TextAsset[] pngTextures = [];

    /// <summary>Paths of image files, for a collection without <see cref="pngTextures"/>.</summary>
    public string[] streamingTextures = [];

    /// <summary>The sizes of those images, if they are known.</summary>
    public int[] widthTextures = [], heightTextures = [];

    public bool textureLoadAsync;

    /// <summary>For each material, the index of its texture.</summary>
    public int[] materialPngTextureId = [];

    public FilterMode textureFilterMode = FilterMode.Bilinear;
    public bool textureMipMaps;

    /// <summary>Raised only while debug messages are on.</summary>
    public static event Action<pxkSpriteCollectionData>? OnSpriteCollectionInitialize, OnSpriteCollectionReset;

    public Material[]? materialInsts { get; private set; }
    public Texture2D[] textureInsts { get; private set; } = [];

    public void Init()
    {
        // A non-null array marks the collection as ready, so repeated calls cost nothing until
        // DestroyInstances clears it.
        if (materialInsts is not null) return;

        if (!needMaterialInstance)
        {
            materialInsts = [.. materials];
            foreach (var definition in spriteDefinitions) definition.materialInst = definition.material;
            return;
        }

        var textures = pngTextures.Length > 0 ? pngTextures.Select(DecodeTexture) : streamingTextures.Select(StreamTexture);
        // The textures must be stored before the materials are copied, because CopyMaterial reads
        // them from textureInsts.
        textureInsts = [.. textures];
        materialInsts = [.. materials.Select(CopyMaterial)];
        foreach (var definition in spriteDefinitions) definition.materialInst = materialInsts[definition.materialId];
        if (CustomDebug.Enable) OnSpriteCollectionInitialize?.Invoke(this);
    }

    /// <summary>Frees what was made at run time. The next use chooses the variant, and makes it all, again.</summary>
    public void ResetPlatformData()
    {
        if (CustomDebug.Enable) OnSpriteCollectionReset?.Invoke(this);
        // The variant in use is a different collection when there is platform data, and its
        // instances are freed too. If it is this collection, the next line does that once.
        if (platformSpecificData != this) platformSpecificData?.DestroyInstances();
        DestroyInstances();
        (platformSpecificData, spriteNameLookupDict) = (null, null);
        sliceKeys.Clear();
    }

    protected override void OnDestroy() => ResetPlatformData();

    Texture2D DecodeTexture(TextAsset png, int index)
    {
        var texture = Labelled(TextureManager.Placeholder(textureMipMaps), index);
        // A failed decode is only logged, and the texture is still returned and used.
        if (!ImageCodec.TryDecodeInto(texture, png.Bytes)) Log.Error($"The texture '{texture.Name}' can't be decoded.");
        Resources.Unload(png);
        return texture;
    }

    Texture2D StreamTexture(string path, int index)
    {
        var texture = textureLoadAsync
            ? TextureManager.LoadTextureAsync(path, textureMipMaps, Preload(widthTextures), Preload(heightTextures))
            : TextureManager.LoadTexture(path, textureMipMaps);
        return Labelled(texture, index);

        // Known sizes count only if there is one for each path; otherwise that side gets the
        // placeholder's size.
        int Preload(int[] sides) => sides.Length == streamingTextures.Length ? sides[index] : TextureManager.PlaceholderSide;
    }

    Texture2D Labelled(Texture2D texture, int index)
    {
        (texture.Name, texture.FilterMode) = ($"{internalResourcePrefix}PNG_{Name}_{index}", textureFilterMode);
        return texture;
    }

    Material CopyMaterial(Material shared, int index)
    {
        var copy = new Material(shared);
        // A material without an entry gets texture 0: with ids for two materials, the third shows
        // the first texture.
        if (textureInsts.Length > 0) copy.MainTexture = textureInsts[materialPngTextureId.ElementAtOrDefault(index)];
        return copy;
    }

    void DestroyInstances()
    {
        foreach (var texture in textureInsts)
        {
            TextureManager.UnloadTexture(texture);
            texture.DestroyImmediately();
        }
        // Without copies, materialInsts holds the shared materials themselves, which must not be
        // destroyed.
        if (needMaterialInstance)
            foreach (var copy in materialInsts ?? []) copy.DestroyImmediately();
        // Definitions must not keep pointing at destroyed copies; the next Init fills them again.
        foreach (var definition in spriteDefinitions) definition.materialInst = null;
        (textureInsts, materialInsts) = ([], null);
    }
}
