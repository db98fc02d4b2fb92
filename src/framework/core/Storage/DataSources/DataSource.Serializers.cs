using System.Diagnostics.CodeAnalysis;
using Modules.Vantix.Serialization;

namespace Modules.Vantix.Storage;

// Bridges between a serializer and a storage. Each answers false, and does nothing, for the other kind of serializer.
public abstract partial class DataSource<T>
{
    protected static bool TrySerializeAsStream(ISerializer serializer, Stream stream, object data)
    {
        if (serializer is not IStreamSerializer streams) return false;

        streams.Serialize(stream, data);
        return true;
    }

    protected static bool TrySerializeAsString(ISerializer serializer, Stream stream, object data)
    {
        if (serializer is not IStringSerializer strings) return false;

        using var writer = new StreamWriter(stream, LenientUtf8.Encoding);
        writer.Write(strings.Serialize(data));
        return true;
    }

    protected static bool TrySerializeAsStream(ISerializer serializer, [NotNullWhen(true)] out string? encodedString, object data)
    {
        encodedString = (serializer as IStreamSerializer)?.SerializeToBase64(data);
        return serializer is IStreamSerializer;
    }

    protected static bool TrySerializeAsString(ISerializer serializer, [NotNullWhen(true)] out string? encodedString, object data)
    {
        encodedString = (serializer as IStringSerializer)?.Serialize(data);
        return serializer is IStringSerializer;
    }

    protected static bool TryDeserializeAsStream(ISerializer serializer, Stream stream, out object? data, Type type)
    {
        data = (serializer as IStreamSerializer)?.Deserialize(stream, type);
        return serializer is IStreamSerializer;
    }

    protected static bool TryDeserializeAsString(ISerializer serializer, Stream stream, out object? data, Type type)
    {
        data = (serializer as IStringSerializer)?.Deserialize(new StreamReader(stream).ReadToEnd(), type);
        return serializer is IStringSerializer;
    }

    protected static bool TryDeserializeAsStream(ISerializer serializer, string encodedString, out object? data, Type type)
    {
        data = (serializer as IStreamSerializer)?.DeserializeFromBase64(encodedString, type);
        return serializer is IStreamSerializer;
    }

    protected static bool TryDeserializeAsString(ISerializer serializer, string encodedString, out object? data, Type type)
    {
        data = (serializer as IStringSerializer)?.Deserialize(encodedString, type);
        return serializer is IStringSerializer;
    }
}
