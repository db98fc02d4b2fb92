/*
 * Separates changing texts from Save, the step that makes a lasting store keep them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Vantix.Storage;

/// <summary>Texts by key.</summary>
public interface IKeyValueStorage
{
    /// <summary>
    /// Reading a missing key throws in the in-memory store; use TryGetValue when it may be absent.
    /// </summary>
    string this[string key] { get; set; }

    bool ContainsKey(string key);
    bool Remove(string key);
    bool TryGetValue(string key, [MaybeNullWhen(false)] out string value);
    void Save();
}
