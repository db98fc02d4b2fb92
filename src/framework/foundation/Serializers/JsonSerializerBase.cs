using Newtonsoft.Json;
using Vantix.Serializers.JsonConverters;

namespace Vantix.Serializers;

/// <summary>The set-up that the foundation's JSON and BSON serializers share.</summary>
public abstract class JsonSerializerBase(JsonSerializerSettings? settings = null)
{
    public JsonSerializerSettings? SerializerSettings = settings;

    public virtual JsonSerializer CreateDefaultSerializer(JsonSerializerSettings? settings = null)
    {
        var serializer = JsonSerializer.Create(settings ?? SerializerSettings);
        serializer.Converters.Add(new ColorJsonConverter());
        return serializer;
    }
}
