namespace Modules.General;

/// <summary>Callbacks that wait, by key, for one result.</summary>
public sealed class CallbackCache<T>
{
    readonly Dictionary<string, List<Action<T>?>> callbacks = [];

    /// <summary>A null callback still marks the key as waited for.</summary>
    public void AddCallback(string key, Action<T>? callback)
    {
        if (!callbacks.TryGetValue(key, out var waiting)) callbacks[key] = waiting = [];
        waiting.AddExclusive(callback);
    }

    /// <summary>False when nobody waits. The key is dropped first, so a callback that asks again starts a new wait.</summary>
    public bool Call(string key, T arg)
    {
        if (!callbacks.Remove(key, out var waiting)) return false;

        foreach (var callback in waiting) callback?.Invoke(arg);
        return true;
    }

    public bool DoesCallersExist(string key) => callbacks.ContainsKey(key);
    public void RemoveAll(string key) => callbacks.Remove(key);
}
