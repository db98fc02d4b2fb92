namespace Modules.General;

/// <summary>Values under dotted paths, which can be watched, and kept in the preferences.</summary>
public interface IDataStateService
{
    /// <summary>What is not in memory yet is fetched from the preferences, which the listeners hear of.</summary>
    T? Get<T>(string path, T? defaultValue = default);

    /// <summary>Looks in memory only.</summary>
    bool TryGet<T>(string path, out T? value);

    void Set<T>(string path, T value, bool writeToPrefs = false);
    void Remove(string path);
    void AddListener(string valueName, Action<object?, object?> callback);
    void RemoveListener(string valueName);
}
