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
            case JsonNodeType.Numeric: WriteBare(node.ToString()!); break;
            case JsonNodeType.String: WriteQuoted(node.ToString() ?? ""); break;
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

    void WriteMember(KeyValuePair<string, JsonNode?> member)
    {
        WriteQuoted(member.Key);
        Write(':');
        if (IsSpaced) Write(' ');
        WriteNode(member.Value);
    }

    void WriteQuoted(string text)
    {
        Write('"');
        WriteBare(text);
        Write('"');
    }

    void WriteBare(string text)
    {
        foreach (var c in text)
        {
            var letter = flags.HasFlag(JsonWriterFlags.DoNotEscape) ? null : JsonEscapes.LetterOf(c);
            if (letter is not null) Write('\\');
            Write(letter ?? c);
        }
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
