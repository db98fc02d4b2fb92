/*
 * Runs a stream serializer against a memory stream and converts the bytes to or from Base64.
 */
namespace Modules.Vantix.Serialization;

/// <summary>Lets a stream serializer's bytes travel as Base64 text.</summary>
public static class StreamSerializerExtensions
{
    public static string SerializeToBase64(this IStreamSerializer serializer, object? value)
    {
        using var bytes = new MemoryStream();
        serializer.Serialize(bytes, value);
        // The serializer may have closed the stream by now; ToArray still works on a closed
        // MemoryStream.
        return Convert.ToBase64String(bytes.ToArray());
    }

    public static object? DeserializeFromBase64(this IStreamSerializer serializer, string text, Type type)
    {
        // Text that is not Base64 throws a FormatException before the serializer is called.
        using var bytes = new MemoryStream(Convert.FromBase64String(text));
        return serializer.Deserialize(bytes, type);
    }
}
