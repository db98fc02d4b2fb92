namespace Modules.General;

/// <summary>Asks tools to show a field as a table of keys and values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializableDictionaryAttribute : Attribute;
