using System.Collections;
using System.Runtime.CompilerServices;

namespace Modules.Vantix.Storage;

/// <summary>At most one data source for each identifier.</summary>
public class DataSourceHub : IDataSourceHub
{
    readonly Dictionary<string, IDataSource> dataSources = [];

    public int Count => dataSources.Count;
    public bool IsReadOnly => false;
    public IDataSource this[string identifier] => dataSources[identifier];

    public IDataSource? GetDataSource(string identifier) => dataSources.GetValueOrDefault(identifier);
    public bool Contains(string identifier) => dataSources.ContainsKey(identifier);
    public bool Contains(IDataSource source) => GetDataSource(source.Identifier) == source;

    public void Add(IDataSource source) => dataSources.Add(source.Identifier, source);
    public bool Remove(string identifier) => dataSources.Remove(identifier);
    public bool Remove(IDataSource source) => Contains(source) && Remove(source.Identifier);
    public void Clear() => dataSources.Clear();

    public void SaveAll() => ForEach(source => source.Save());
    public void CloseAll(bool save) => ForEach(source => source.Close(save));
    public void DeleteAll() => ForEach(source => source.Delete());

    public void CopyTo(IDataSource[] array, int index) => dataSources.Values.CopyTo(array, index);
    public IEnumerator<IDataSource> GetEnumerator() => dataSources.Values.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ForEach(Action<IDataSource> operation, [CallerMemberName] string name = "")
    {
        List<Exception> failures = [];

        // Over a copy: a model that is being saved may load another, which adds its source.
        foreach (var source in dataSources.Values.ToArray()) failures.Collect(() => operation(source));

        if (failures.Count > 0) throw new AggregateException($"One or more exceptions occurred in method '{name}'.", failures);
    }
}
