namespace Vantix.Json;

/// <summary>A source of characters that can step back.</summary>
interface IJsonStringFormatterReader
{
    int Position { get; set; }

    void MovePositionBy(int delta);
    bool ReadChar(out char c);

    /// <summary>The next character, or NUL at the end.</summary>
    char PeekChar();

    void Close();
}
