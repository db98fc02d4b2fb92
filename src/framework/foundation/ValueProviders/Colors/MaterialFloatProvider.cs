/*
 * Reads and writes the named float straight on the material, and throws if no material was found.
 */
namespace Vantix.ValueProviders;

/// <summary>A float property of a material.</summary>
public class MaterialFloatProvider(object? obj, string fieldName) : MaterialValueProvider<float>(obj, fieldName)
{
    public override float Value
    {
        get => Material.GetFloat(Property);
        set => Material.SetFloat(Property, value);
    }
}
