/*
 * Supplies what the inherited key-value storage works with: a record's key and type, both read
 * from its definition, a JSON serializer and a provider that works on the preferences.
 */
using Vantix.IO.DataProviders;
using Vantix.Serializers;

namespace Vantix.IO.Storages.Preferences;

/// <summary>Keeps records as JSON text among the preferences.</summary>
public class PreferencesStorage : CommonKeyValueStorage<PreferencesStorageFileDefinition>
{
    /// <summary>
    /// PreferencesStorageFileDefinition returns this same constant, so a record's StorageId equals
    /// this storage's Id.
    /// </summary>
    public const string StorageId = "Preferences_StorageId";

    public override string Id => StorageId;

    protected override string GetKey(PreferencesStorageFileDefinition definition) => definition.PreferencesKey;
    protected override Type GetDataType(PreferencesStorageFileDefinition definition) => definition.DataType;
    protected override ISerializer GetSerializer() => new JsonDataSerializer();
    protected override IKeyValueDataProvider GetDataProvider() => new PreferencesDataProvider();
}
