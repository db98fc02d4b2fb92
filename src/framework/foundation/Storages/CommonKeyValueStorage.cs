using Vantix.IO.DataProviders;
using Vantix.Serializers;
using static Modules.Vantix.Serialization.StreamSerializerExtensions;

namespace Vantix.IO.Storages;

/// <summary>The base of storages that keep each record as a text under a key. Saving does not flush the provider.</summary>
public abstract class CommonKeyValueStorage<T> : IStorage where T : class, IStorageFileDefinition
{
    public abstract string Id { get; }

    IKeyValueDataProvider DataProvider => field ??= GetDataProvider();

    public bool Exists(IStorageFileDefinition definition) =>
        GetFileDefinition(definition) is { } file && DataProvider.ContainsKey(GetKey(file));

    public bool Delete(IStorageFileDefinition definition) =>
        GetFileDefinition(definition) is { } file && DataProvider.Remove(GetKey(file));

    public object? Load(IStorageFileDefinition definition)
    {
        if (GetFileDefinition(definition) is not { } file) return null;

        var key = GetKey(file);
        try
        {
            var serializer = GetSerializer();
            if (serializer is IStringSerializer texts) return texts.Deserialize(DataProvider[key], GetDataType(file));
            if (serializer is IStreamSerializer streams)
                return streams.DeserializeFromBase64(DataProvider[key], GetDataType(file));
            DefinitionChecks.LogUnsupportedSerializer(serializer);
        }
        catch (Exception error)
        {
            DefinitionChecks.LogFailure(error switch
            {
                ArgumentNullException => "Failed to get data. Key is null",
                KeyNotFoundException => $"Failed to get data by key {key}",
                _ => $"Failed to deserialize object from data by key {key}",
            }, error);
        }
        return null;
    }

    public bool Save(IStorageFileDefinition definition, object? data)
    {
        if (GetFileDefinition(definition) is not { } file) return false;

        var key = GetKey(file);
        try
        {
            var serializer = GetSerializer();
            var text = (serializer as IStringSerializer)?.Serialize(data)
                ?? (serializer as IStreamSerializer)?.SerializeToBase64(data);
            if (text is null) DefinitionChecks.LogUnsupportedSerializer(serializer);
            else DataProvider[key] = text;
            return text is not null;
        }
        catch (Exception error)
        {
            DefinitionChecks.LogFailure(
                error is ArgumentNullException
                    ? "Failed to set data. Key is null"
                    : $"Failed to serialize object. Storage key = {key}",
                error);
            return false;
        }
    }

    protected abstract string GetKey(T definition);
    protected abstract Type GetDataType(T definition);
    protected abstract ISerializer GetSerializer();
    protected abstract IKeyValueDataProvider GetDataProvider();

    protected T? GetFileDefinition(IStorageFileDefinition definition, bool throwException = false) =>
        DefinitionChecks.As<T>(definition, throwException);
}
