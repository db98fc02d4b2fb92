namespace Vantix.Json;

/// <summary>Reads a text in memory.</summary>
class JsonStringFormatterStringReader(string text) : IJsonStringFormatterReader
{
    string _buffer = text;

    public int Position { get; set; }

    public void MovePositionBy(int delta) => Position += delta;
    public char PeekChar() => Position < _buffer.Length ? _buffer[Position] : '\0';
    public void Close() => _buffer = "";

    public bool ReadChar(out char c)
    {
        c = PeekChar();
        if (Position >= _buffer.Length) return false;

        Position++;
        return true;
    }
}
