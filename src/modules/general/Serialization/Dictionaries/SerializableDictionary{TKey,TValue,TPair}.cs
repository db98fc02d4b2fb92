using System.Diagnostics.CodeAnalysis;

namespace Modules.General;

/// <summary>A list of pairs that is turned into a dictionary on first use; later changes to the pairs go unseen.</summary>
public class SerializableDictionary<TKey, TValue, TPair> where TKey : notnull where TPair : SerializablePairBase<TKey, TValue>
{
    public TPair[] pairData = [];

    Dictionary<TKey, TValue>? cachedDictionary;

    public int Count => pairData.Length;
    public IReadOnlyCollection<TKey> Keys => Entries.Keys;

    Dictionary<TKey, TValue> Entries => cachedDictionary ??= Build();

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => Entries.TryGetValue(key, out value);

    /// <summary>The last pair with that key, which is the one that counts.</summary>
    public bool TryGetIndexOfKey(TKey key, out int index) =>
        (index = Array.FindLastIndex(pairData, pair => key.Equals(pair.PairKey))) >= 0;

    Dictionary<TKey, TValue> Build()
    {
        var entries = new Dictionary<TKey, TValue>(Count);
        foreach (var pair in pairData) entries[pair.PairKey] = pair.PairValue;

        if (entries.Count < Count) CustomDebug.LogError("Duplicate keys in serializable dicitonary");
        return entries;
    }
}
