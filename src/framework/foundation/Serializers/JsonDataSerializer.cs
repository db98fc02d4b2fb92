/*
 * Turns objects into JSON and back by two routes: streams go through CreateDefaultSerializer,
 * which adds the colour converter, and strings go through JsonConvert.
 */
using Newtonsoft.Json;

namespace Vantix.Serializers;

/// <summary>Records as JSON. Only the stream form knows colours.</summary>
public class JsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonSerializerBase(settings), IStreamSerializer, IStringSerializer
{
    public void Serialize(Stream stream, object? value) => WriteWhole(stream, record =>
    {
        // Disposed before the lambda ends, which flushes the buffered text into the record before
        // WriteWhole copies it.
        using var text = new StreamWriter(record, Modules.Vantix.Serialization.LenientUtf8.Encoding);
        CreateDefaultSerializer().Serialize(text, value);
    });

    public object? Deserialize(Stream stream, Type type)
    {
        using var text = new StreamReader(stream);
        return CreateDefaultSerializer().Deserialize(text, type);
    }

    public string Serialize(object? value) => JsonConvert.SerializeObject(value);
    public object? Deserialize(string value, Type type) => JsonConvert.DeserializeObject(value, type, SerializerSettings);
}
