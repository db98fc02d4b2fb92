/*
 * Writes a tree depth first as bytes and rebuilds it in the same order. WriteNode and ReadNode
 * handle the kind byte and recurse through the object and array methods, while values carry a type
 * code that selects their payload. There are no end marks or field names, so each write must have
 * a read of the same width at the same place. The depth passed along goes through JsonDepth.Enter
 * at each container.
 */
using System.Text;

namespace Vantix.Json;

/// <summary>The compact form: a kind byte, then a counted container or a type code and its little-endian payload.</summary>
public class JsonBinaryFormatter : IJsonFormatter
{
    const int NullCount = -1; // Null is stored as an object with this many members.
    const int TextChunkSize = 4096;

    public void Serialize(Stream stream, JsonNode? node)
    {
        // Bytes go out as the tree is walked, so a node that cannot be written throws after the
        // earlier ones have reached the stream.
        using var writer = new BinaryWriter(stream);
        WriteNode(writer, node, depth: 0);
    }

    public JsonNode? Deserialize(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        return ReadNode(reader, depth: 0);
    }

    static void WriteNode(BinaryWriter writer, JsonNode? node, int depth)
    {
        // Null borrows the object kind and takes 5 bytes: the kind and an Int32 of -1.
        writer.Write((byte)(node?.NodeType ?? JsonNodeType.Object));
        switch (node)
        {
            case null: writer.Write(NullCount); break;
            case JsonObject members: WriteObject(writer, members, JsonDepth.Enter(depth)); break;
            case JsonArray elements: WriteArray(writer, elements, JsonDepth.Enter(depth)); break;
            case JsonValue value: WriteValue(writer, value); break;
            default: throw new FormatException();
        }
    }

    static void WriteObject(BinaryWriter writer, JsonObject members, int depth)
    {
        // The reader relies on this count alone to find the end, so it must equal the number of
        // pairs written below.
        writer.Write(members.GetCollection().Count);
        foreach (var (key, member) in members)
        {
            writer.Write(key);
            WriteNode(writer, member, depth);
        }
    }

    static void WriteArray(BinaryWriter writer, JsonArray elements, int depth)
    {
        writer.Write(elements.GetCollection().Count);
        foreach (var element in elements) WriteNode(writer, element, depth);
    }

    static void WriteValue(BinaryWriter writer, JsonValue value)
    {
        // The exact number type is kept, so an Int32 does not come back as an Int64. It takes 1 +
        // 1 + 4 = 6 bytes with its kind and code.
        writer.Write((byte)value.ValueTypeCode);
        switch (value.ValueTypeCode)
        {
            case TypeCode.Boolean: writer.Write(value.ToBoolean()); break;
            case TypeCode.Int32: writer.Write(value.ToInt32()); break;
            case TypeCode.UInt32: writer.Write(value.ToUInt32()); break;
            case TypeCode.Int64: writer.Write(value.ToInt64()); break;
            case TypeCode.UInt64: writer.Write(value.ToUInt64()); break;
            case TypeCode.Single: writer.Write(value.ToSingle()); break;
            case TypeCode.Double: writer.Write(value.ToDouble()); break;
            case TypeCode.String: writer.Write(value.ToString()!); break;
            default: throw new FormatException();
        }
    }

    /// <summary>
    /// The three value kinds share one branch, because the type code that follows decides what is
    /// read. A kind outside the list throws.
    /// </summary>
    static JsonNode? ReadNode(BinaryReader reader, int depth) => (JsonNodeType)reader.ReadByte() switch
    {
        JsonNodeType.Object => reader.ReadInt32() is var count and not NullCount
            ? ReadObject(reader, count, JsonDepth.Enter(depth))
            : null,
        JsonNodeType.Array => ReadArray(reader, reader.ReadInt32(), JsonDepth.Enter(depth)),
        JsonNodeType.Boolean or JsonNodeType.Numeric or JsonNodeType.String => ReadValue(reader),
        _ => throw new FormatException(),
    };

    // A count or a length may be a lie, so containers and texts grow only with what was really read.
    static JsonObject ReadObject(BinaryReader reader, int count, int depth)
    {
        var members = new JsonObject();
        // Arguments are evaluated left to right, so the key is read before its value, as it was
        // written.
        for (var i = 0; i < count; i++) members.Add(ReadText(reader), ReadNode(reader, depth));
        return members;
    }

    static JsonArray ReadArray(BinaryReader reader, int count, int depth)
    {
        var elements = new JsonArray();
        for (var i = 0; i < count; i++) elements.Add(ReadNode(reader, depth));
        return elements;
    }

    /// <summary>
    /// Reads what BinaryWriter.Write(string) produces: a 7-bit encoded length in bytes, not
    /// characters, and then UTF-8.
    /// </summary>
    static string ReadText(BinaryReader reader)
    {
        var length = reader.Read7BitEncodedInt();
        if (length < 0) throw new FormatException();

        var bytes = new MemoryStream();
        // At most 4096 bytes of stack, whatever the length says. A length of zero skips the loop.
        Span<byte> buffer = stackalloc byte[Math.Min(length, TextChunkSize)];
        while (bytes.Length < length)
        {
            // A length of 10000 is read as 4096, 4096 and 1808 bytes.
            var chunk = buffer[..(int)Math.Min(buffer.Length, length - bytes.Length)];
            // Throws when the stream ends early, so a false length costs no more memory than the
            // data present and one chunk call for.
            reader.BaseStream.ReadExactly(chunk);
            bytes.Write(chunk);
        }
        // Decoded only when complete, since a chunk may end inside a multi-byte character. The
        // buffer can be larger than its content, hence the explicit length.
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, length);
    }

    /// <summary>
    /// Must accept the same type codes as WriteValue, each with the matching width; a new type has
    /// to be added to both.
    /// </summary>
    static JsonValue ReadValue(BinaryReader reader) => (TypeCode)reader.ReadByte() switch
    {
        TypeCode.Boolean => new(reader.ReadBoolean()),
        TypeCode.Int32 => new(reader.ReadInt32()),
        TypeCode.UInt32 => new(reader.ReadUInt32()),
        TypeCode.Int64 => new(reader.ReadInt64()),
        TypeCode.UInt64 => new(reader.ReadUInt64()),
        TypeCode.Single => new(reader.ReadSingle()),
        TypeCode.Double => new(reader.ReadDouble()),
        TypeCode.String => new(ReadText(reader)),
        _ => throw new FormatException(),
    };
}
