namespace Vantix.Json;

/// <summary>A node of a JSON tree, where null stands for JSON's null. What a kind cannot do is an invalid cast.</summary>
public abstract partial class JsonNode
{
    public abstract JsonNodeType NodeType { get; }
    public virtual JsonObject? AsObject => null;

    /// <summary>The root of the text's tree; null when the text holds no value.</summary>
    public static JsonNode? ParseJsonString(string text) => new JsonStringFormatter().Deserialize(text);

    public virtual JsonArray ToArray() => throw Unsupported();
    public virtual JsonObject ToObject() => throw Unsupported();
    public virtual JsonObject? OptObject(string key) => null;

    public virtual void Add(JsonNode? node) => throw Unsupported();
    public virtual void Add(string key, JsonNode? node) => throw Unsupported();
    public virtual void AddRange(JsonNode node) => throw Unsupported();
    public virtual void Set(string key, JsonNode? node) => throw Unsupported();
    public virtual void Clear() => throw Unsupported();

    InvalidCastException Unsupported() => new($"A JSON node of kind {NodeType} does not support this operation.");
}
