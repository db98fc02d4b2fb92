using System.Collections;

namespace Vantix.Json;

/// <summary>Nodes by key, in the order in which their keys were first added.</summary>
public partial class JsonObject : JsonNode, IEnumerable<KeyValuePair<string, JsonNode?>>
{
    readonly OrderedDictionary<string, JsonNode?> _collection = [];

    public override JsonNodeType NodeType => JsonNodeType.Object;
    public override JsonObject AsObject => this;

    public OrderedDictionary<string, JsonNode?> GetCollection() => _collection;
    public override JsonObject ToObject() => this;
    public override JsonObject? OptObject(string key) => Find(key)?.AsObject;

    public override void Add(string key, JsonNode? node) => _collection.Add(key, node);
    public override void Set(string key, JsonNode? node) => _collection[key] = node;
    public override void Clear() => _collection.Clear();

    public override void AddRange(JsonNode node)
    {
        foreach (var (key, member) in node.ToObject()._collection.ToArray()) Set(key, member);
    }

    public IEnumerator<KeyValuePair<string, JsonNode?>> GetEnumerator() => _collection.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    JsonNode? Find(string key) => _collection.GetValueOrDefault(key);

    /// <summary>Follows a path such as "a/b.c" to the object that holds its last key; null when the way is missing.</summary>
    JsonObject? ParsePath(string path, bool create, out string key)
    {
        var pieces = path.Split('/', '.');
        key = pieces[^1];

        var parentNode = this;
        foreach (var piece in pieces.AsSpan(..^1))
        {
            var child = parentNode.OptObject(piece);
            if (child is null && !create) return null;
            if (child is null) parentNode.Set(piece, child = []);
            parentNode = child;
        }
        return parentNode;
    }
}
