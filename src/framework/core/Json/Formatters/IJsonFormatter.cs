namespace Vantix.Json;

/// <summary>Turns a tree into bytes and back. Both operations close the stream, also when they fail.</summary>
public interface IJsonFormatter
{
    void Serialize(Stream stream, JsonNode? node);
    JsonNode? Deserialize(Stream stream);
}
