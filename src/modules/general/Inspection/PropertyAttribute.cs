namespace Modules.General;

/// <summary>Tells a tool how to show a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class PropertyAttribute : Attribute;
