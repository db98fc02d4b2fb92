namespace Vantix.Presentation;

/// <summary>An atlas and its sprites. It may stand for several variants; <see cref="inst"/> is the one in use.</summary>
public sealed partial class pxkSpriteCollectionData : Component
{
    public const int CurrentVersion = 3;

    readonly HashSet<Component> renderRefs = [];
    readonly Dictionary<int, string> sliceKeys = [];
    Dictionary<string, int>? spriteNameLookupDict;
    pxkSpriteCollectionData? platformSpecificData;

    public int version = CurrentVersion;
    public string spriteCollectionName = "";
    public pxkSpriteDefinition[] spriteDefinitions = [];

    /// <summary>For materials whose shader wants premultiplied vertex colours. Ours premultiply by themselves.</summary>
    public bool premultipliedAlpha;

    public float invOrthoSize = 1f;
    public float halfTargetHeight = 1f;

    public bool hasPlatformData;
    public string[] spriteCollectionPlatforms = [];
    public string[] spriteCollectionPlatformGUIDs = [];

    /// <summary>The variant for this screen, ready to draw. Null when it can't be found.</summary>
    public pxkSpriteCollectionData? inst
    {
        get
        {
            if (!platformSpecificData.IsAlive()) platformSpecificData = hasPlatformData ? LoadVariant() : this;
            platformSpecificData?.Init();
            return platformSpecificData;
        }
    }

    public int Count => Definitions.Length;
    public int RetainCount { get; set; }
    public int FirstValidDefinitionIndex => Array.FindIndex(Definitions, definition => definition.Valid);
    public pxkSpriteDefinition? FirstValidDefinition => Array.Find(Definitions, definition => definition.Valid);

    pxkSpriteDefinition[] Definitions => inst?.spriteDefinitions ?? [];

    public bool IsValidSpriteId(int id) => (uint)id < Count && Definitions[id].Valid;
    public string? GetNameForSpriteID(int id) => (uint)id < Count ? Definitions[id].name : null;

    public int GetSpriteIdByName(string name, int defaultValue = 0)
    {
        if (spriteNameLookupDict is null)
        {
            spriteNameLookupDict = [];
            for (var id = 0; id < Count; id++) spriteNameLookupDict[Definitions[id].name] = id;
        }
        return spriteNameLookupDict.GetValueOrDefault(name, defaultValue);
    }

    public pxkSpriteDefinition? GetSpriteDefinition(string name) =>
        GetSpriteIdByName(name, -1) is >= 0 and var id ? Definitions[id] : null;

    public pxkSliceBorders GetSliceBordersForSrite(int id) => pxkSliceBordersCollector.GetBordersForID(GetSliceKey(id));

    public void AddRetainCount(Component sender)
    {
        if (renderRefs.Add(sender)) RetainCount++;
    }

    public void RemoveRetainCount(Component sender)
    {
        if (renderRefs.Remove(sender)) RetainCount--;
    }

    /// <summary>The sprite's key in the table of borders. It is kept, because a panel that grows asks in every frame.</summary>
    internal string GetSliceKey(int id)
    {
        if (!sliceKeys.TryGetValue(id, out var key)) sliceKeys[id] = key = $"{spriteCollectionName}+{GetNameForSpriteID(id)}";
        return key;
    }

    pxkSpriteCollectionData? LoadVariant() =>
        pxkSystem.LoadVariant<pxkSpriteCollectionData>(spriteCollectionPlatforms, spriteCollectionPlatformGUIDs);
}
