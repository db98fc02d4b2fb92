/*
 * Hands out one material per key and remembers which materials show which collection's atlas.
 * GetSharedMaterial fills the key map and the two user lists, one for main textures and one for
 * lightmaps. When an atlas arrives or is about to go, Show walks those lists, so the shared
 * materials follow without a rebuild of their renders.
 */
using Modules.General;

namespace Vantix.Presentation;

public sealed partial class tmManager
{
    readonly Dictionary<string, Material> materialMap = [];
    readonly Dictionary<tmTextureCollectionPlatform, List<Material>> mainTextureMap = [];
    readonly Dictionary<tmTextureCollectionPlatform, List<Material>> lightmapMap = [];

    /// <summary>
    /// The one copy of a material for a key, which shows the collections' atlases. "copy" tells that it is new.
    /// </summary>
    public Material GetSharedMaterial(
        Material original,
        tmTextureCollectionPlatform? mainCollection,
        tmTextureCollectionPlatform? lightmapCollection,
        string hashKey,
        out bool copy)
    {
        // A destroyed copy counts as missing and is replaced under its key. A live one returns
        // early, before the lists below, so it is not listed twice.
        copy = !materialMap.GetValueOrDefault(hashKey).IsAlive();
        if (!copy) return materialMap[hashKey];

        var material = materialMap[hashKey] = new(original);
        if (mainCollection is not null)
        {
            // The atlas may still be null here; TextureLoadedForCollection sets it later through
            // the list.
            material.MainTexture = mainCollection.atlas;
            UsersOf(mainCollection, mainTextureMap).Add(material);
        }
        if (lightmapCollection is not null)
        {
            material.SetLightmapTexture(lightmapCollection.atlas);
            UsersOf(lightmapCollection, lightmapMap).Add(material);
        }
        return material;
    }

    public void TextureLoadedForCollection(tmTextureCollectionPlatform collection) => Show(collection, collection.atlas);
    public void TextureWillUnloadForCollection(tmTextureCollectionPlatform collection) => Show(collection, null);
    public void ClearMaterials() => materialMap.Clear();

    static List<Material> UsersOf(
        tmTextureCollectionPlatform collection, Dictionary<tmTextureCollectionPlatform, List<Material>> map) =>
        map.GetValueOrDefault(collection) ?? (map[collection] = []);

    void Show(tmTextureCollectionPlatform collection, Texture? atlas)
    {
        foreach (var material in UsersOf(collection, mainTextureMap)) material.MainTexture = atlas;
        foreach (var material in UsersOf(collection, lightmapMap)) material.SetLightmapTexture(atlas);
    }
}
