/*
 * Works on the alpha through the whole colour that the base class reads and writes.
 */
namespace Vantix.ValueProviders;

/// <summary>The alpha of a colour property of a material.</summary>
public class MaterialAlphaProvider(object? obj, string? colorFieldName = null)
    : MaterialValueProvider<float>(obj, colorFieldName ?? DefaultColorFieldName)
{
    public override float Value
    {
        get => Color.A;
        // Red, green and blue are read first and written back; on a property not yet set they come
        // from white.
        set => Color = Color.WithAlpha(value);
    }

    public static MaterialAlphaProvider? Instantiate(object? obj, string? colorFieldName = null) =>
        FindMaterial(obj) is { } material ? new(material, colorFieldName) : null;
}
