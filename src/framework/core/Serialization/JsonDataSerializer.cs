using System.Text;
using Newtonsoft.Json;

namespace Modules.Vantix.Serialization;

/// <summary>Objects as JSON text, in UTF-8 on a stream.</summary>
public class JsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonSerializerBase(settings), IStreamSerializer, IStringSerializer
{
    // Without a byte-order mark; half of a surrogate pair, which UTF-8 cannot hold, becomes U+FFFD as in BSON,
    // where the platform's default would fail the whole write.
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public void Serialize(Stream stream, object? value)
    {
        using var writer = new JsonTextWriter(new StreamWriter(stream, Utf8));
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new JsonTextReader(new StreamReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object? value) => JsonConvert.SerializeObject(value, serializerSettings);
    public object? Deserialize(string value, Type type) => JsonConvert.DeserializeObject(value, type, serializerSettings);
}
