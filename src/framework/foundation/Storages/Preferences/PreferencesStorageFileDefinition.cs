/*
 * Pairs a preferences key, which doubles as the record's FileId, with the type of its data, and
 * refuses a null type on construction.
 */
namespace Vantix.IO.Storages.Preferences;

/// <summary>A record that is kept among the preferences.</summary>
public class PreferencesStorageFileDefinition(string key, Type dataType) : IStorageFileDefinition
{
    public readonly string PreferencesKey = DefinitionChecks.NotEmpty(key);
    public readonly Type DataType = dataType ?? throw new ArgumentNullException(nameof(dataType));

    public string FileId => PreferencesKey;
    public string StorageId => PreferencesStorage.StorageId;
}
