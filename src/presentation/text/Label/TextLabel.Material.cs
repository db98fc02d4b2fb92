/*
 * Chooses the material that a label is drawn with. An opaque label of the plain variant takes a
 * material from a static list, found or added by font texture. A label that is translucent or has
 * another variant gets a copy of its own, which holds its alpha and shader keyword. UpdateMaterial
 * moves the label between the two, and destroys the own copy when it is no longer needed.
 */
namespace Vantix.Presentation;

public partial class TextLabel
{
    public const string SHADER = "TextLabel/Alpha";

    static readonly PropertyId AlphaColor = "_AlphaColor";

    /// <summary>One for each font, shared by its plain opaque labels, which are then drawn in one call.</summary>
    static readonly List<Material> _cachedMaterials = [];

    /// <summary>
    /// Owned by this label alone, so it is destroyed here and in OnDestroy; it must not enter the
    /// shared list.
    /// </summary>
    Material? _ownMaterial;

    public ShaderVariant FxVariant
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            // Before the label is attached this creates nothing; the first view update does, as
            // the label starts out fully dirty.
            UpdateFxVariant();
        }
    }

    public void UpdateMaterial()
    {
        if (Font is null) return;

        if (FxVariant == ShaderVariant.Alpha && Color.A == 1f)
        {
            // When a fade ends at alpha 1, the label returns to the shared material and its own
            // copy goes.
            DestroyMaterial(_ownMaterial);
            Renderer.SharedMaterial = FindMaterial(Font) ?? CreateMaterial(Font);
            return;
        }

        if (!_ownMaterial.IsAlive() || !Shows(_ownMaterial, Font))
        {
            DestroyMaterial(_ownMaterial);
            _ownMaterial = CreateFxMaterial(Font);
        }
        _ownMaterial.SetFloat(AlphaColor, Color.A);
        Renderer.SharedMaterial = _ownMaterial;
    }

    public static bool ContainMaterial(Material? material) => material is not null && _cachedMaterials.Contains(material);

    void UpdateFxVariant()
    {
        // The keyword is set only at creation, so a material made for the previous variant can't
        // be reused.
        DestroyMaterial(_ownMaterial);
        if (IsAttached) UpdateMaterial();
    }

    static Material? FindMaterial(Font font)
    {
        // Destroyed materials are dropped first, so that the loop reads the textures of living
        // ones only.
        _cachedMaterials.RemoveAll(static material => !material.IsAlive());
        foreach (var material in _cachedMaterials)
            if (Shows(material, font)) return material;
        return null;
    }

    static Material CreateMaterial(Font font)
    {
        var material = CopyMaterial(font);
        material.Name = font.Name;
        _cachedMaterials.Add(material);
        return material;
    }

    Material CreateFxMaterial(Font font)
    {
        var material = CopyMaterial(font);
        // The keyword is the enum name in capitals: AlphaScaleFX enables ALPHASCALEFX. Renaming a
        // variant therefore changes what the shader is asked for.
        if (FxVariant != ShaderVariant.Alpha) material.EnableKeyword(FxVariant.ToString().ToUpperInvariant());
        return material;
    }

    static Material CopyMaterial(Font font)
    {
        var material = new Material(font.Material) { Shader = Shader.Find(SHADER) };
        material.SetFloat(AlphaColor, 1f);
        return material;
    }

    void DestroyMaterial(Material? material)
    {
        if (!material.IsAlive()) return;

        // The renderer lets go of the material before it is destroyed; a renderer that already
        // shows another one is left alone.
        if (GetComponent<MeshRenderer>() is { } renderer && renderer.SharedMaterial == material) renderer.SharedMaterial = null;
        material.DestroyImmediately();
    }

    /// <summary>
    /// Compares textures, not fonts, so fonts with the same texture share a material, named after
    /// whichever came first.
    /// </summary>
    static bool Shows(Material material, Font font) => material.MainTexture == font.Material.MainTexture;
}
