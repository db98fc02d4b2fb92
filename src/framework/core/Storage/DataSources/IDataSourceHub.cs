namespace Modules.Vantix.Storage;

/// <summary>Data sources by identifier. The operations on all of them try each one, then throw what failed together.</summary>
public interface IDataSourceHub : ICollection<IDataSource>
{
    IDataSource this[string identifier] { get; }

    bool Contains(string identifier);
    bool Remove(string identifier);
    IDataSource? GetDataSource(string identifier);
    void SaveAll();
    void CloseAll(bool save);
    void DeleteAll();
}
