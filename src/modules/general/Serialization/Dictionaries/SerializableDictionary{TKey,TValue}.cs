using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>A dictionary that starts from two parallel lists. What is added later is not written back to them.</summary>
public class SerializableDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>, ISerializationCallbacks
    where TKey : notnull
{
    public List<TKey> keysList = [];
    public List<TValue> valuesList = [];

    readonly Dictionary<TKey, TValue> dictionary = [];

    public IReadOnlyCollection<TKey> Keys => dictionary.Keys;
    public IReadOnlyCollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;

    public TValue this[TKey key] { get => dictionary[key]; set => dictionary[key] = value; }
    public TValue this[TKey key, TValue defaultValue] => dictionary.GetValueOrDefault(key, defaultValue);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);
    public void Add(TKey key, TValue value) => dictionary.Add(key, value);
    public bool Remove(TKey key) => dictionary.Remove(key);
    public void Clear() => dictionary.Clear();
    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool ContainsValue(TValue value) => dictionary.ContainsValue(value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keysList.Zip(valuesList)) dictionary[key] = value;
    }
}
