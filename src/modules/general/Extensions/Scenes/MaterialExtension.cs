/*
 * Reads and writes a material's baked light through the one property name that LightProperty
 * picks. A material with neither name reads as null and ignores a write.
 */
namespace Modules.General;

/// <summary>Baked light, under whichever of its two names a material knows.</summary>
public static class MaterialExtension
{
    const string Lightmap = "_Lightmap";
    const string AmbientOcclusion = "_AO";

    public static bool IsAOMaterial(this Material mat) => mat.HasProperty(AmbientOcclusion);
    public static Texture? GetLightmapTexture(this Material mat) => LightProperty(mat) is { } name ? mat.GetTexture(name) : null;

    public static void SetLightmapTexture(this Material mat, Texture? texture)
    {
        if (LightProperty(mat) is { } name) mat.SetTexture(name, texture);
    }

    /// <summary>
    /// The lightmap wins when a material has both names, for reading and writing alike.
    /// </summary>
    static string? LightProperty(Material mat) =>
        mat.HasProperty(Lightmap) ? Lightmap : mat.IsAOMaterial() ? AmbientOcclusion : null;
}
