/*
 * Describes a store of typed values under string keys, with events and flags that tell how far
 * loading and saving have come. Since a load replaces the values, one set before the load ends can
 * be lost; wait for OnProgressLoad or IsLoaded before writing. The events carry a bool, so a
 * handler should look at it before relying on the outcome.
 */
namespace Modules.General.Abstraction.GooglePlayGameServices;

/// <summary>Values by key, kept in the player's cloud saved game. A load replaces them all.</summary>
public interface ISavedGamesGpgs
{
    event Action<bool>? OnProgressLoad;
    event Action<bool>? OnProgressSaved;

    bool IsAuthenticated { get; }
    bool IsLoaded { get; }

    void Initialize();

    /// <summary>
    /// Saving at once is off unless asked for, so several changes can share one call to Save.
    /// </summary>
    void SetBool(string key, bool value, bool shouldSaveImmediately = false);
    void SetFloat(string key, float value, bool shouldSaveImmediately = false);
    void SetDouble(string key, double value, bool shouldSaveImmediately = false);
    void SetInt(string key, int value, bool shouldSaveImmediately = false);
    void SetDateTime(string key, DateTime value, bool shouldSaveImmediately = false);
    void SetString(string key, string? value, bool shouldSaveImmediately = false);

    /// <summary>
    /// A getter's result alone doesn't show whether the key exists: 0 from GetInt may be a stored 0
    /// or the default. HasKey tells them apart.
    /// </summary>
    bool GetBool(string key, bool defaultValue = false);
    float GetFloat(string key, float defaultValue = 0f);
    double GetDouble(string key, double defaultValue = 0.0);
    int GetInt(string key, int defaultValue = 0);
    DateTime GetDateTime(string key, DateTime defaultValue = default);
    string? GetString(string key, string? defaultValue = null);

    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();
    void LoadGameProgress();
    void DeleteGameProgress();
}
