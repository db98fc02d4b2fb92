namespace Modules.General;

/// <summary>Adding to a dictionary without replacing.</summary>
public static class DictionaryExtension
{
    // Not an extension: that would make every call of the base library's own ambiguous.
    public static bool TryAdd<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value);

    public static bool TryAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, KeyValuePair<TKey, TValue> pair) =>
        dictionary.TryAdd(pair.Key, pair.Value);
}
