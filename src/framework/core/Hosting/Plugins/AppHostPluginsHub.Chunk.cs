/*
 * Holds one layer's plugins in a list, so enumeration follows the order of addition. Lookups
 * compare the runtime type and return the first match; the list itself accepts duplicates, and it
 * is the hub that admits one plugin per type.
 */
using System.Collections;

namespace Modules.Vantix;

public partial class AppHostPluginsHub
{
    /// <summary>The plugins of one layer. Types match exactly, never by inheritance.</summary>
    public class Chunk(AppHostLayer layer) : IAppHostPluginsHubChunk
    {
        readonly List<IAppHostPlugin> plugins = [];

        public AppHostLayer Layer => layer;
        public int Count => plugins.Count;

        public IAppHostPlugin? Get(Type? type) => plugins.Find(plugin => plugin.GetType() == type);
        public T? Get<T>() where T : class, IAppHostPlugin => (T?)Get(typeof(T));

        public void Add(IAppHostPlugin plugin) => plugins.Add(plugin);
        public bool Remove(IAppHostPlugin plugin) => plugins.Remove(plugin);
        /// <summary>
        /// False when the layer has no plugin of that type; otherwise the one found goes to the
        /// overload above.
        /// </summary>
        public bool Remove(Type type) => Get(type) is { } plugin && Remove(plugin);
        public bool Remove<T>() where T : class, IAppHostPlugin => Remove(typeof(T));
        public void Clear() => plugins.Clear();

        public IEnumerator<IAppHostPlugin> GetEnumerator() => plugins.GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
