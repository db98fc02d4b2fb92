namespace Vantix.Json;

/// <summary>Decodes and closes a UTF-8 stream up front, so that a step back is one character, however many bytes.</summary>
sealed class JsonStringFormatterStreamReader(Stream stream) : JsonStringFormatterStringReader(Decode(stream))
{
    static string Decode(Stream stream)
    {
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
