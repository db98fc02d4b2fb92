using Modules.General;

namespace Vantix.Presentation;

/// <summary>A bitmap font. It may stand for several variants, of which <see cref="inst"/> is the one in use.</summary>
public sealed class pxkFontData : Component
{
    public const int CurrentVersion = 2;

    /// <summary>Draws plain fonts, and those with gradients or packed channels by its keywords.</summary>
    public const string ShaderName = "Sprites/BitmapText";

    static readonly pxkFontChar Blank = new();

    pxkFontData? platformSpecificData;

    public int version = CurrentVersion;
    public float lineHeight;
    public float largestWidth;

    /// <summary>The glyphs by their codes, unless <see cref="useDictionary"/> is set.</summary>
    public pxkFontChar?[] chars = [];

    public bool useDictionary;
    public List<int> charDictKeys = [];
    public List<pxkFontChar> charDictValues = [];
    public pxkFontKerning[] kerning = [];

    public Material? material;
    public bool needMaterialInstance;

    /// <summary>The collection whose atlas holds the glyphs, if the font has no texture of its own.</summary>
    public pxkSpriteCollectionData? spriteCollection;

    /// <summary>Each glyph is in one colour channel, so vertex colours select a channel instead of tinting.</summary>
    public bool isPacked;

    public bool premultipliedAlpha;
    public bool textureGradients;
    public Texture? gradientTexture;
    public int gradientCount = 1;

    public Vector3 resultMeshCustomOffset;
    public Vector2 texelSize = Vector2.One;
    public float invOrthoSize = 1f;
    public float halfTargetHeight = 1f;

    public bool hasPlatformData;
    public string[] fontPlatforms = [];
    public string[] fontPlatformGUIDs = [];

    /// <summary>It is a variant, which is built along with the font that stands for it.</summary>
    public bool managedFont;

    /// <summary>The variant for this screen, ready to draw. Null when it can't be found.</summary>
    public pxkFontData? inst
    {
        get
        {
            if (platformSpecificData.IsAlive()) return platformSpecificData;

            platformSpecificData = hasPlatformData ? pxkSystem.LoadVariant<pxkFontData>(fontPlatforms, fontPlatformGUIDs) : this;
            platformSpecificData?.Init();
            return platformSpecificData;
        }
    }

    public Material? materialInst { get; private set; }

    Dictionary<int, pxkFontChar> charDict =>
        field ??= charDictKeys.Zip(charDictValues).DistinctBy(pair => pair.First).ToDictionary();

    public bool HasChar(int code) => Find(code) is not null;

    /// <summary>A font that lacks the default glyph too gives an empty one.</summary>
    public pxkFontChar GetCharForIndex(int code, int defaultCode = 0) => Find(code) ?? Find(defaultCode) ?? Blank;

    public float GetKerning(int first, int second)
    {
        foreach (var pair in kerning)
            if (pair.c0 == first && pair.c1 == second) return pair.amount;
        return 0f;
    }

    pxkFontChar? Find(int code) =>
        useDictionary ? charDict.GetValueOrDefault(code) : (uint)code < chars.Length ? chars[code] : null;

    void Init()
    {
        if (materialInst.IsAlive()) return;

        materialInst = needMaterialInstance ? InstantiateMaterial() : material;
        if (needMaterialInstance && materialInst is null)
            CustomDebug.LogError("Fatal error - font from sprite collection is has an invalid material");

        if (isPacked) PreparePackedSheet();
        if (textureGradients) materialInst?.EnableKeyword("GRADIENT");
        if (gradientTexture is not null) materialInst?.SetTexture("_GradientTex", gradientTexture);
    }

    void PreparePackedSheet()
    {
        materialInst?.EnableKeyword("PACKED");
        if (materialInst?.MainTexture is not Texture2D sheet) return;

        // Otherwise the glyphs in the alpha channel would cut out those in the other three.
        sheet.HoldsData = true;
        sheet.Apply();
    }

    Material? InstantiateMaterial()
    {
        if (material is null) return null;
        if (spriteCollection is null) return new(material);

        var collection = spriteCollection.inst;
        return collection?.materialInsts?.ElementAtOrDefault(Array.IndexOf(collection.materials, material));
    }
}
