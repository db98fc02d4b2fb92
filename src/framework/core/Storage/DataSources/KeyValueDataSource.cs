using Modules.Vantix.Serialization;

namespace Modules.Vantix.Storage;

/// <summary>A model under one key of a key-value storage, as text or as Base64.</summary>
public class KeyValueDataSource<T>(string? identifier, string key, IKeyValueStorage storage, ISerializer serializer)
    : DataSource<T>(identifier) where T : DataModel, new()
{
    public KeyValueDataSource(string key, IKeyValueStorage storage, ISerializer serializer)
        : this(null, key, storage, serializer) { }

    public string Key { get; } = string.IsNullOrWhiteSpace(key) ? throw new ArgumentNullException(nameof(key)) : key;
    public IKeyValueStorage Storage { get; } = storage ?? throw new ArgumentNullException(nameof(storage));
    public ISerializer Serializer { get; } = serializer ?? throw new ArgumentNullException(nameof(serializer));

    public override bool IsExists => Storage.ContainsKey(Key);

    public override void Delete() => Storage.Remove(Key);

    /// <summary>Reads what is stored, leaving the loaded model alone.</summary>
    public T? Peek() => Revive(LoadDataModel());

    protected override object? LoadDataModel()
    {
        try
        {
            if (!Storage.TryGetValue(Key, out var text)) return null;
            if (TryDeserializeAsString(Serializer, text, out var data, DataModelType)) return data;
            if (TryDeserializeAsStream(Serializer, text, out data, DataModelType)) return data;

            Log.Error($"Unsupported serializer type: {Serializer.GetType().FullName}");
        }
        catch (Exception error)
        {
            var message = error switch
            {
                ArgumentNullException => "Failed to get data. Key is null",
                KeyNotFoundException => $"Failed to get data by key '{Key}'",
                _ => $"Failed to deserialize object from data by key '{Key}'. See below for details.",
            };
            LogFailure(message, error);
        }
        return null;
    }

    protected override bool SaveDataModel(T model)
    {
        try
        {
            if (TrySerializeAsString(Serializer, out var text, model) || TrySerializeAsStream(Serializer, out text, model))
            {
                Storage[Key] = text;
                Storage.Save();
                return true;
            }

            Log.Error($"Unsupported serializer type: '{Serializer.GetType().FullName}");
        }
        catch (Exception error)
        {
            var message = error is ArgumentNullException
                ? "Failed to set data. Key is null."
                : $"Failed to serialize object for key '{Key}'. See below for details.";
            LogFailure(message, error);
        }
        return false;
    }
}
