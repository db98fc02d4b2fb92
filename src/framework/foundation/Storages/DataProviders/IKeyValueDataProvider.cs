namespace Vantix.IO.DataProviders;

/// <summary>Texts by key.</summary>
public interface IKeyValueDataProvider : IDataProvider
{
    string this[string key] { get; set; }
    bool ContainsKey(string key);
    bool Remove(string key);
    bool TryGetValue(string key, out string? value);
    void Save();
}
