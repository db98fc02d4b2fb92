namespace Modules.General;

/// <summary>Texts in the preferences. Only a removal flushes them.</summary>
public class AndroidPreferencesStorage : IStorage
{
    public void Initialize() { }
    public string Load(string key) => CustomPrefs.GetString(key);
    public void Save(string key, string value) => CustomPrefs.SetString(key, value);
    public void Remove(string key) => CustomPrefs.DeleteKey(key);
}
