/*
 * Reads and writes JSON under one group of settings, by two routes: streams use the serializer
 * from CreateDefaultSerializer, strings go straight through JsonConvert.
 */
using Newtonsoft.Json;

namespace Modules.Vantix.Serialization;

/// <summary>Objects as JSON text, in UTF-8 on a stream.</summary>
public class JsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonSerializerBase(settings), IStreamSerializer, IStringSerializer
{
    public void Serialize(Stream stream, object? value)
    {
        // Disposing the writer flushes the text still buffered and then closes the stream; without
        // it the end of the JSON could be lost.
        using var writer = new JsonTextWriter(new StreamWriter(stream, LenientUtf8.Encoding));
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new JsonTextReader(new StreamReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    /// <summary>
    /// JsonConvert makes its own serializer from the settings, so an override of
    /// CreateDefaultSerializer does not affect the string methods.
    /// </summary>
    public string Serialize(object? value) => JsonConvert.SerializeObject(value, serializerSettings);
    public object? Deserialize(string value, Type type) => JsonConvert.DeserializeObject(value, type, serializerSettings);
}
