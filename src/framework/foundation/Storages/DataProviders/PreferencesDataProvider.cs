namespace Vantix.IO.DataProviders;

/// <summary>The engine's preferences. A missing key reads as an empty text.</summary>
public class PreferencesDataProvider : IKeyValueDataProvider
{
    public string this[string key]
    {
        get => Preferences.GetString(key);
        set => Preferences.SetString(key, value);
    }

    public bool ContainsKey(string key) => Preferences.HasKey(key);

    public bool Remove(string key)
    {
        var wasThere = ContainsKey(key);
        Preferences.DeleteKey(key);
        return wasThere;
    }

    public bool TryGetValue(string key, out string? value) => (value = ContainsKey(key) ? this[key] : null) is not null;

    public void Save() => Preferences.Save();
}
