namespace Modules.Vantix.Serialization;

/// <summary>Turns objects into text and back.</summary>
public interface IStringSerializer : ISerializer
{
    string Serialize(object? value);
    object? Deserialize(string value, Type type);
}
