using System.Collections;

namespace Vantix.Json;

/// <summary>A list of nodes.</summary>
public class JsonArray : JsonNode, IEnumerable<JsonNode?>
{
    readonly List<JsonNode?> _collection = [];

    public override JsonNodeType NodeType => JsonNodeType.Array;

    public List<JsonNode?> GetCollection() => _collection;
    public override JsonArray ToArray() => this;

    public override void Add(JsonNode? node) => _collection.Add(node);
    public override void AddRange(JsonNode node) => _collection.AddRange(node.ToArray()._collection.ToArray());
    public override void Clear() => _collection.Clear();

    public IEnumerator<JsonNode?> GetEnumerator() => _collection.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
