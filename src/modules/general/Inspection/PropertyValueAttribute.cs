namespace Modules.General;

/// <summary>A tool changes the field through the named property's setter.</summary>
public class PropertyValueAttribute(string? propertyName = null) : PropertyAttribute
{
    public string? PropertyName => propertyName;
}
