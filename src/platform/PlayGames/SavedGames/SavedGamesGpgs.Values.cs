/*
 * Keeps the saved game's values in memory, where the typed setters and getters all work on one
 * dictionary. Set stores the value and, if asked, calls Save, which writes the whole dictionary,
 * so values set earlier without saving go along. A load replaces the dictionary, and with it
 * whatever was not saved. Getters start no load: before one they see only what was set here.
 */
using System.Globalization;

namespace Modules.Platform.PlayGames;

public sealed partial class SavedGamesGpgs
{
    /// <summary>Guards the values, which a load replaces on Java's thread. No event is raised under it.</summary>
    readonly Lock gate = new();

    Dictionary<string, object?> gameProgress = [];

    public void SetBool(string key, bool value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);
    public void SetFloat(string key, float value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);
    public void SetDouble(string key, double value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);
    public void SetInt(string key, int value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);
    public void SetDateTime(string key, DateTime value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);
    public void SetString(string key, string? value, bool shouldSaveImmediately) => Set(key, value, shouldSaveImmediately);

    public bool GetBool(string key, bool defaultValue) => Get(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);
    public double GetDouble(string key, double defaultValue) => Get(key, defaultValue);
    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);
    public DateTime GetDateTime(string key, DateTime defaultValue) => Get(key, defaultValue);
    public string? GetString(string key, string? defaultValue) => Get(key, defaultValue);

    public bool HasKey(string key)
    {
        lock (gate) return gameProgress.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            // Without the key nothing has changed, so no save is sent.
            if (!gameProgress.Remove(key)) return;
        }
        // Called outside the lock, so the Java call does not keep other threads waiting.
        Save();
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            if (gameProgress.Count == 0) return;
            gameProgress.Clear();
        }
        Save();
    }

    void Set(string key, object? value, bool saveNow)
    {
        lock (gate) gameProgress[key] = value;
        if (saveNow) Save();
    }

    /// <summary>Numbers come back from JSON wider than they went in, so they convert. A text is never parsed.</summary>
    T Get<T>(string key, T defaultValue)
    {
        object? stored;
        lock (gate) stored = gameProgress.GetValueOrDefault(key);
        // After a load an int 5 is stored as a long, so GetInt converts it back to 5; a long of
        // 3,000,000,000 throws OverflowException there. A stored null gives the default although
        // HasKey is true, and so does a text read as a number.
        return stored switch
        {
            T value => value,
            null or string => defaultValue,
            _ => (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture),
        };
    }
}
