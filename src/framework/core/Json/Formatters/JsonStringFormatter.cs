namespace Vantix.Json;

/// <summary>JSON text. Reading is lenient: comments, bare words, trailing commas and unclosed containers pass.</summary>
public class JsonStringFormatter : IJsonFormatter
{
    public bool Minify = true;

    public void Serialize(Stream stream, JsonNode? node) => Serialize(stream, node, Minify);

    public void Serialize(Stream stream, JsonNode? node, bool minify)
    {
        var writer = new JsonStringFormatterStreamWriter(stream);
        try
        {
            var flags = minify ? JsonWriterFlags.SkipSpaces | JsonWriterFlags.SkipComments : JsonWriterFlags.None;
            new JsonTextPrinter(writer, flags).WriteNode(node);
        }
        finally
        {
            writer.Close();
        }
    }

    public JsonNode? Deserialize(Stream stream) => Read(new JsonStringFormatterStreamReader(stream));
    public JsonNode? Deserialize(string text) => Read(new JsonStringFormatterStringReader(text));

    static JsonNode? Read(IJsonStringFormatterReader reader)
    {
        try
        {
            return new JsonTextParser(new JsonTokenizer(reader)).ReadDocument();
        }
        finally
        {
            reader.Close();
        }
    }
}
