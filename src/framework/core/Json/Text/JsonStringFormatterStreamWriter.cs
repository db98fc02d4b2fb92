namespace Vantix.Json;

/// <summary>Writes UTF-8 without a byte-order mark, keeping surrogate pairs whole.</summary>
sealed class JsonStringFormatterStreamWriter(Stream stream) : IJsonStringFormatterWriter
{
    readonly StreamWriter _writer = new(stream);

    public void Write(char c) => _writer.Write(c);
    public void Close() => _writer.Dispose();
}
