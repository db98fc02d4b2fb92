using System.Globalization;

namespace Vantix.Json;

/// <summary>Lays one tree out as text.</summary>
sealed class JsonTextPrinter(IJsonStringFormatterWriter writer, JsonWriterFlags flags)
{
    const int IndentCharsCount = 4;

    int _indentLevel;
    bool _newLine = true;

    bool IsSpaced => !flags.HasFlag(JsonWriterFlags.SkipSpaces);

    public void WriteNode(JsonNode? node)
    {
        switch (node?.NodeType)
        {
            case null: WriteBare("null"); break;
            case JsonNodeType.Object: WriteContainer('{', node.ToObject(), WriteMember, '}'); break;
            case JsonNodeType.Array: WriteContainer('[', node.ToArray(), WriteNode, ']'); break;
            case JsonNodeType.Boolean: WriteBare(node.ToBoolean() ? "true" : "false"); break;
            case JsonNodeType.Numeric: WriteBare(NumberText(node)); break;
            case JsonNodeType.String: WriteText(node.ToString() ?? ""); break;
            default: throw new FormatException();
        }
    }

    void WriteContainer<T>(char open, IEnumerable<T> items, Action<T> writeItem, char close)
    {
        Write(open);
        _indentLevel = JsonDepth.Enter(_indentLevel);
        EndLine();

        foreach (var (index, item) in items.Index())
        {
            if (index > 0)
            {
                Write(',');
                EndLine();
            }
            writeItem(item);
        }

        _indentLevel--;
        EndLine();
        Write(close);
    }

    /// <summary>A float whose text looks like an integer gets a fraction, or it would read back as an integer.</summary>
    static string NumberText(JsonNode node)
    {
        var text = node.ToString()!;
        var isInteger = !text.AsSpan().TrimStart('-').ContainsAnyExceptInRange('0', '9');
        return isInteger && node is JsonValue { ValueTypeCode: TypeCode.Single } ? text + ".0" : text;
    }

    void WriteMember(KeyValuePair<string, JsonNode?> member)
    {
        // The reader refuses an empty key, so a text that held one could not be read back.
        if (member.Key.Length == 0) throw new FormatException("An empty key has no form in JSON text.");

        WriteQuoted(member.Key);
        Write(':');
        if (IsSpaced) Write(' ');
        WriteNode(member.Value);
    }

    /// <summary>A text that reads "null" unescaped stands for a missing node, so the text itself is escaped.</summary>
    void WriteText(string text)
    {
        if (text != "null" || flags.HasFlag(JsonWriterFlags.DoNotEscape))
        {
            WriteQuoted(text);
            return;
        }

        Write('"');
        WriteCodeUnit(text[0]);
        WriteBare(text[1..]);
        Write('"');
    }

    void WriteQuoted(string text)
    {
        Write('"');
        WriteBare(text);
        Write('"');
    }

    void WriteBare(string text)
    {
        var escapes = !flags.HasFlag(JsonWriterFlags.DoNotEscape);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var letter = escapes ? JsonEscapes.LetterOf(c) : null;
            if (escapes && JsonEscapes.IsLoneSurrogate(text, i)) WriteCodeUnit(c);
            else if (letter is not null) WriteEscape(letter.Value);
            else Write(c);
        }
    }

    void WriteEscape(char letter)
    {
        Write('\\');
        Write(letter);
    }

    /// <summary>A code unit as a \u escape, the only form that half of a surrogate pair has in UTF-8 text.</summary>
    void WriteCodeUnit(char c)
    {
        WriteEscape('u');
        foreach (var digit in ((int)c).ToString("x4", CultureInfo.InvariantCulture)) Write(digit);
    }

    void Write(char c)
    {
        if (_newLine)
        {
            for (var i = 0; i < _indentLevel * IndentCharsCount; i++) writer.Write(' ');
            _newLine = false;
        }
        writer.Write(c);
    }

    void EndLine()
    {
        if (!IsSpaced) return;

        writer.Write('\n');
        _newLine = true;
    }
}
