using Vantix.Helpers;

namespace Vantix.ValueProviders;

/// <summary>A property of a material. Given a renderer, it works on that renderer's own copy.</summary>
public abstract class MaterialValueProvider<T>(object? obj, string fieldName) : AbstractValueProvider<T>
{
    public const string DefaultColorFieldName = "_Color";

    readonly Material? _material = FindMaterial(obj);

    protected PropertyId Property { get; } = fieldName;
    protected Material Material => _material ?? throw new InvalidOperationException("There is no material to work on.");

    /// <summary>The property as a colour: white until it is set, as it is drawn.</summary>
    protected Color Color
    {
        get => Material.TryGet(Property.Value, out _) ? Material.GetColor(Property) : Color.White;
        set => Material.SetColor(Property, value);
    }

    protected static Material? FindMaterial(object? obj) =>
        obj as Material ?? ComponentHelper.GetComponent<Renderer>(obj)?.Material;
}
