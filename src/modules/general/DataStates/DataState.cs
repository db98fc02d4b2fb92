namespace Modules.General;

/// <summary>A tree of values under dotted paths, such as "a.b.c", with listeners on single paths.</summary>
public sealed partial class DataState
{
    readonly List<StateListener> listeners = [];
    readonly StateLeaf leaf = new();
    string currentGroup = "default";

    public T? Get<T>(string valueName) => leaf.Get<T>(valueName);
    public bool TryGet<T>(string valueName, out T? value) => leaf.TryGet(valueName, out value);
    public void Remove(string valueName) => leaf.Remove(valueName);

    /// <summary>Tells the path's listeners, also when the value stays the same. A path keeps to one type.</summary>
    public void Set<T>(string valueName, T value)
    {
        var old = Get<T>(valueName);
        leaf.Set(valueName, value);
        foreach (var listener in GetListeners(valueName)) listener.UpdateCallback(old, value);
    }

    /// <summary>The callback gets the old value, then the new one.</summary>
    public void AddListener(string valueName, Action<object?, object?> callback) =>
        listeners.Add(new(currentGroup, valueName, callback));

    /// <summary>Removes the path's oldest listener.</summary>
    public void RemoveListener(string valueName)
    {
        if (GetListeners(valueName) is [var oldest, ..]) listeners.Remove(oldest);
    }

    public StateListener[] GetListeners(string valueName) => [.. listeners.Where(listener => listener.ListenValue == valueName)];

    /// <summary>Puts the listeners that are added from now on into a group, which <see cref="Stop"/> removes as one.</summary>
    public void Listen(string groupName) => currentGroup = groupName;

    public void Stop(string groupName) => listeners.RemoveAll(listener => listener.GroupName == groupName);

    public sealed record StateListener(string GroupName, string ListenValue, Action<object?, object?> UpdateCallback);
}
