namespace Modules.General;

/// <summary>The array has one element for each value of an enumeration.</summary>
public sealed class EnumArrayAttribute(string propertyName, Type enumType) : PropertyAttribute
{
    public string PropertyName => propertyName;
    public Type EnumType => enumType;
}
