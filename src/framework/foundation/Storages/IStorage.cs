namespace Vantix.IO.Storages;

/// <summary>Keeps whole records. A failure is logged, and answered with false or null.</summary>
public interface IStorage
{
    string Id { get; }
    bool Exists(IStorageFileDefinition definition);
    object? Load(IStorageFileDefinition definition);
    bool Save(IStorageFileDefinition definition, object? data);
    bool Delete(IStorageFileDefinition definition);
}
