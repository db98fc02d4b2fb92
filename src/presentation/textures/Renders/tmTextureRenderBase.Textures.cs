/*
 * Holds the render's main texture and lightmap as two slots, each with a guid, a texture id, the
 * collection found for them and the one retained. Setters change a slot and mark the render, which
 * queues it with the manager. Collections are found on demand by LookUp, and while the render has
 * joined, SyncRetained moves its hold to whatever the slots now use.
 */
namespace Vantix.Presentation;

public abstract partial class tmTextureRenderBase
{
    readonly Slot mainTex = new(static settings => settings.CurrentPlatform);
    readonly Slot lightmap = new(static settings => settings.LightmapPlatform);
    bool isRetaining;

    public string MainTexCollectionGUID { get => mainTex.Guid; set => SetGuid(mainTex, value); }
    public string LightmapCollectionGUID { get => lightmap.Guid; set => SetGuid(lightmap, value); }
    public tmTextureCollectionPlatform? MainTexCollection { get => LookUp(mainTex); set => SetCollection(mainTex, value); }
    public tmTextureCollectionPlatform? LightmapCollection { get => LookUp(lightmap); set => SetCollection(lightmap, value); }
    public string MainTextureID { get => mainTex.TextureId; set => SetMainTextureID(value); }
    public string LightmapTextureID { get => lightmap.TextureId; set => SetLightmapTextureID(value); }

    /// <summary>A name that the main collection lacks changes nothing.</summary>
    public string? MainTextureName
    {
        get => MainTextureDefenition?.textureName;
        set => MainTextureID = MainTexCollection?.GetTextureDefenitionByName(value)?.textureGuid ?? MainTextureID;
    }

    protected tmTextureDefenition? MainTextureDefenition => DefinitionOf(mainTex);
    protected tmTextureDefenition? LightmapDefenition => DefinitionOf(lightmap);

    public virtual void SetMainTextureID(string id) => SetTextureId(mainTex, id, ModifiedFlags.ModifiedUV1);
    public virtual void SetLightmapTextureID(string id) => SetTextureId(lightmap, id, ModifiedFlags.ModifiedUV2);

    /// <summary>Keeps the atlases loaded, whichever collections they come to be, until <see cref="LeaveCollections"/>.</summary>
    protected void JoinCollections()
    {
        // Set before the sync, which reads it to decide between taking hold and letting go.
        isRetaining = true;
        SyncRetained();
        Mark(ModifiedFlags.ModifiedMaterial);
    }

    protected void LeaveCollections()
    {
        isRetaining = false;
        SyncRetained();
    }

    tmTextureDefenition? DefinitionOf(Slot slot) =>
        slot.TextureId == "" ? null : LookUp(slot)?.GetTextureDefenitionByID(slot.TextureId);

    void SetTextureId(Slot slot, string id, ModifiedFlags channel)
    {
        if (slot.TextureId == id) return;

        slot.TextureId = id;
        // The material is marked along with the coordinates because a particle render keeps the
        // texture's area in its material.
        Mark(channel | ModifiedFlags.ModifiedMaterial);
    }

    void SetGuid(Slot slot, string guid)
    {
        if (slot.Guid != guid) Switch(slot, guid, collection: null);
    }

    void SetCollection(Slot slot, tmTextureCollectionPlatform? collection)
    {
        if (slot.Collection == collection) return;

        // Null keeps the guid, so a later lookup may find a collection again. Otherwise the guid
        // is stored without its platform, since the manager adds one when it searches.
        Switch(slot, collection is null ? slot.Guid : tmUtility.PlatformlessPath(collection.collectionGuid), collection);
    }

    /// <summary>The texture has another place in another atlas, so the mesh changes too.</summary>
    void Switch(Slot slot, string guid, tmTextureCollectionPlatform? collection)
    {
        (slot.Guid, slot.Collection) = (guid, collection);
        Mark(ModifiedFlags.ModifiedMaterial | ModifiedFlags.ModifiedMesh);
        SyncRetained();
    }

    tmTextureCollectionPlatform? LookUp(Slot slot)
    {
        // Reading a collection can therefore mark the render. Switch syncs, which leads back here,
        // but the slot's collection is set by then, so the recursion ends. A failed search is
        // repeated at the next read.
        if (slot.Collection is null && slot.Guid != "" && slot.Find() is { } found) Switch(slot, slot.Guid, found);
        return slot.Collection;
    }

    void SyncRetained()
    {
        // The lookups come first because they may switch a slot and run a nested sync. The
        // removals below then undo what that sync retained, so the render is not added on top of
        // it.
        var (main, light) = isRetaining ? (MainTexCollection, LightmapCollection) : (null, null);
        mainTex.Retained?.Remove(this);
        lightmap.Retained?.Remove(this);
        (mainTex.Retained, lightmap.Retained) = (main + this, light + this);
    }

    /// <summary>One of the render's two textures.</summary>
    sealed class Slot(Func<tmSettings, tmPlatform?> platform)
    {
        public string Guid = "";
        public string TextureId = "";
        public tmTextureCollectionPlatform? Collection;
        public tmTextureCollectionPlatform? Retained;

        /// <summary>
        /// Null while no manager exists; OnStart syncs again for a manager that was created after
        /// the render.
        /// </summary>
        public tmTextureCollectionPlatform? Find() =>
            tmManager.Instance?.GetPlatformCollectionWithFallback(Guid, platform(tmSettings.Instance));
    }
}
