namespace Modules.General;

/// <summary>The number is a sorting layer.</summary>
public sealed class SortingLayerAttribute(string? propertyName = null) : PropertyValueAttribute(propertyName);
