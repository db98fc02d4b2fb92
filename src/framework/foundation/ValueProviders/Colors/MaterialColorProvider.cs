/*
 * Passes the base class's colour through unchanged, under the default property name if none is
 * given.
 */
namespace Vantix.ValueProviders;

/// <summary>A colour property of a material.</summary>
public class MaterialColorProvider(object? obj, string? colorFieldName = null)
    : MaterialValueProvider<Color>(obj, colorFieldName ?? DefaultColorFieldName)
{
    public override Color Value
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>
    /// Gives null where there is no material; a provider built directly would throw at the first
    /// use of Value.
    /// </summary>
    public static MaterialColorProvider? Instantiate(object? obj, string? colorFieldName = null) =>
        FindMaterial(obj) is { } material ? new(material, colorFieldName) : null;
}
