/*
 * Forwards each call to Preferences, adding the presence checks that the interface's results need.
 * Changes are followed by a separate Save.
 */
using System.Diagnostics.CodeAnalysis;

namespace Modules.Vantix.Storage;

/// <summary>Texts in the engine's preference store.</summary>
public class PreferencesStorage : IKeyValueStorage
{
    public string this[string key]
    {
        get => Preferences.GetString(key);
        set => Preferences.SetString(key, value);
    }

    public bool ContainsKey(string key) => Preferences.HasKey(key);
    public void Save() => Preferences.Save();

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out string value)
    {
        // Checking first keeps the result independent of what GetString gives for an absent key.
        value = ContainsKey(key) ? this[key] : null;
        return value is not null;
    }

    public bool Remove(string key)
    {
        // Lets the result tell whether there was anything to remove, as a dictionary's does.
        if (!ContainsKey(key)) return false;

        Preferences.DeleteKey(key);
        return true;
    }
}
