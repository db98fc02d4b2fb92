/*
 * Pairs a key, which doubles as the record's FileId, with the type of its data, and refuses a null
 * type on construction.
 */
namespace Vantix.IO.Storages.InMemoryKeyValue;

/// <summary>A record that is kept in memory.</summary>
public class InMemoryKeyValueStorageFileDefinition(string key, Type dataType) : IStorageFileDefinition
{
    public readonly string Key = DefinitionChecks.NotEmpty(key);
    public readonly Type DataType = dataType ?? throw new ArgumentNullException(nameof(dataType));

    public string FileId => Key;
    public string StorageId => InMemoryKeyValueStorage.StorageId;
}
