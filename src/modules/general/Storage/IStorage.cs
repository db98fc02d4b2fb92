namespace Modules.General;

/// <summary>Texts by key.</summary>
public interface IStorage
{
    void Initialize();

    /// <summary>The empty text for an unknown key.</summary>
    string Load(string key);

    void Save(string key, string value);
    void Remove(string key);
}
