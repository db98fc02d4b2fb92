using Modules.Vantix.Serialization.Converters;
using Newtonsoft.Json;

namespace Modules.Vantix.Serialization;

/// <summary>The settings that the JSON and BSON serializers work with. Given settings are shared, not copied.</summary>
public abstract class JsonSerializerBase(JsonSerializerSettings? settings = null)
{
    protected readonly JsonSerializerSettings serializerSettings = settings ?? CreateDefaultSettings();

    public static JsonSerializerSettings CreateDefaultSettings() => new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace, // Or a list with initial items would grow at every load.
        Converters = { new ColorConverter() },
    };

    protected virtual JsonSerializer CreateDefaultSerializer() => JsonSerializer.CreateDefault(serializerSettings);
}
