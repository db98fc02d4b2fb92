/*
 * Supplies what the inherited key-value storage works with: a record's key and type, both read
 * from its definition, a JSON serializer and a provider that holds the text in memory.
 */
using Vantix.IO.DataProviders;
using Vantix.Serializers;

namespace Vantix.IO.Storages.InMemoryKeyValue;

/// <summary>Keeps records as JSON text in memory.</summary>
public class InMemoryKeyValueStorage : CommonKeyValueStorage<InMemoryKeyValueStorageFileDefinition>
{
    /// <summary>
    /// InMemoryKeyValueStorageFileDefinition returns this same constant, so a record's StorageId
    /// equals this storage's Id.
    /// </summary>
    public const string StorageId = "InMemoryKeyValue_StorageId";

    public override string Id => StorageId;

    protected override string GetKey(InMemoryKeyValueStorageFileDefinition definition) => definition.Key;
    protected override Type GetDataType(InMemoryKeyValueStorageFileDefinition definition) => definition.DataType;
    protected override ISerializer GetSerializer() => new JsonDataSerializer();
    protected override IKeyValueDataProvider GetDataProvider() => new InMemoryKeyValueDataProvider();
}
