/*
 * Keeps two indexes over the same plugins: a dictionary by exact type, which answers lookups and
 * rejects duplicates, and a sorted list of chunks, which gives the order of the layers. Adding and
 * removing update both, and a chunk stays only while it holds a plugin. The host enumerates the
 * hub to configure and run the plugins.
 */
using System.Collections;

namespace Modules.Vantix;

/// <summary>At most one plugin of each exact type, grouped by layer, highest layer first.</summary>
public partial class AppHostPluginsHub : IEnumerable<IAppHostPluginsHubChunk>
{
    /// <summary>
    /// Swapping the arguments sorts in descending order: of two layers with the values 1 and 2, the
    /// one with 2 comes first.
    /// </summary>
    readonly SortedList<AppHostLayer, Chunk> chunks = new(Comparer<AppHostLayer>.Create((a, b) => b.CompareTo(a)));
    readonly Dictionary<Type, IAppHostPlugin> uniquePlugins = [];

    public void AddPlugin(IAppHostPlugin? plugin)
    {
        if (plugin is null) return;
        // Checked before any chunk is touched, so a rejected duplicate leaves both indexes as they
        // were.
        if (!uniquePlugins.TryAdd(plugin.GetType(), plugin))
            throw new InvalidOperationException($"Failed to add plugin of type '{plugin.GetType()}' because it already exists.");

        if (!chunks.TryGetValue(plugin.Layer, out var chunk)) chunks.Add(plugin.Layer, chunk = new Chunk(plugin.Layer));
        chunk.Add(plugin);
    }

    public IAppHostPlugin? GetPlugin(Type type) => uniquePlugins.GetValueOrDefault(type);
    public T? GetPlugin<T>() where T : class, IAppHostPlugin => (T?)GetPlugin(typeof(T));

    public bool ContainsPlugin(Type type) => uniquePlugins.ContainsKey(type);
    public bool ContainsPlugin<T>() where T : class, IAppHostPlugin => ContainsPlugin(typeof(T));
    /// <summary>
    /// Another instance of a registered type doesn't count, so RemovePlugin can't remove a plugin
    /// by way of its double.
    /// </summary>
    public bool ContainsPlugin(IAppHostPlugin? plugin) => plugin is not null && GetPlugin(plugin.GetType()) == plugin;

    public bool RemovePlugin(IAppHostPlugin? plugin) => ContainsPlugin(plugin) && RemovePlugin(plugin!.GetType());
    public bool RemovePlugin<T>() where T : class, IAppHostPlugin => RemovePlugin(typeof(T));

    public bool RemovePlugin(Type type)
    {
        // The layer is read again to find the chunk, so a plugin must report the same one for as
        // long as it is in the hub.
        if (!uniquePlugins.Remove(type, out var plugin) || !chunks.TryGetValue(plugin.Layer, out var chunk)) return false;

        var removed = chunk.Remove(type);
        if (chunk.Count == 0) chunks.Remove(chunk.Layer);
        return removed;
    }

    public IAppHostPluginsHubChunk? GetChunk(AppHostLayer layer) => chunks.GetValueOrDefault(layer);
    public bool ContainsChunk(AppHostLayer layer) => chunks.ContainsKey(layer);

    public void Clear()
    {
        uniquePlugins.Clear();
        chunks.Clear();
    }

    /// <summary>
    /// Walks the live list: adding or removing a layer during a loop makes its next step throw.
    /// </summary>
    public IEnumerator<IAppHostPluginsHubChunk> GetEnumerator() => chunks.Values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
