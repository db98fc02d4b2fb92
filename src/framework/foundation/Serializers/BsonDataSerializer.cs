using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Modules.Vantix.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Vantix.Serializers;

/// <summary>Records as one BSON document; in Base64 as text. Dates read back in UTC.</summary>
public class BsonDataSerializer(JsonSerializerSettings? settings = null)
    : JsonSerializerBase(settings), IStreamSerializer, IStringSerializer
{
    /// <summary>The length of a document without members: the length itself, and the closing zero.</summary>
    const int ShortestDocument = sizeof(int) + 1;

    /// <summary>Loads the library that reads and writes BSON, which opens its file, so that no save has to.</summary>
    public static void LoadLibrary() => RuntimeHelpers.RunClassConstructor(typeof(BsonDataWriter).TypeHandle);

    public void Serialize(Stream stream, object? value) => WriteWhole(stream, record =>
    {
        using var writer = new BsonDataWriter(record);
        CreateDefaultSerializer().Serialize(writer, value);
    });

    public object? Deserialize(Stream stream, Type type)
    {
        using var reader = new BsonDataReader(ReadWholeDocument(stream), readRootValueAsArray: false, DateTimeKind.Utc);
        return CreateDefaultSerializer().Deserialize(reader, type);
    }

    public string Serialize(object? value) => this.SerializeToBase64(value);
    public object? Deserialize(string value, Type type) => this.DeserializeFromBase64(value, type);

    /// <summary>The BSON reader alone can take a cut or zeroed file for a record with fewer members.</summary>
    static MemoryStream ReadWholeDocument(Stream stream)
    {
        var document = new MemoryStream();
        using (stream) stream.CopyTo(document);

        var length = document.Length < ShortestDocument ? 0 : BinaryPrimitives.ReadInt32LittleEndian(document.GetBuffer());
        if (length < ShortestDocument || length > document.Length)
            throw new JsonReaderException("This is no whole BSON document.");

        document.Position = 0;
        return document;
    }
}
