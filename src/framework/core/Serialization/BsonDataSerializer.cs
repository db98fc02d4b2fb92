/*
 * Reads and writes BSON with a serializer made from the shared settings. The stream methods do the
 * work, and the string methods reach them through the Base64 extensions, so both forms hold the
 * same bytes.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Modules.Vantix.Serialization;

/// <summary>Objects as BSON documents, in Base64 as text.</summary>
public class BsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonSerializerBase(settings), IStreamSerializer, IStringSerializer
{
    /// <summary>
    /// BSON needs an object or array at its root, so a null or a bare number throws.
    /// </summary>
    public void Serialize(Stream stream, object? value)
    {
        using var bytes = new BinaryWriter(stream);
        // Disposed before the binary writer beneath it, and closes the stream as well.
        using var writer = new BsonDataWriter(bytes);
        CreateDefaultSerializer().Serialize(writer, value);
    }

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new BsonDataReader(new BinaryReader(stream));
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object? value) => this.SerializeToBase64(value);
    public object? Deserialize(string value, Type type) => this.DeserializeFromBase64(value, type);
}
